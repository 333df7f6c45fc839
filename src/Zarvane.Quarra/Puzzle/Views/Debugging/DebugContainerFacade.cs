using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Debugging;

/// <summary>
/// Shows a container's raw data as squares over the board, hidden colours included. The game camera draws them, so that
/// the interface and its popups come over them.
/// </summary>
public sealed class DebugContainerFacade : ContainerFacade
{
    private const float Border = 5;
    private static readonly Color FinishedColor = new(1, 0, 0);
    private static readonly Color SelectedColor = new(1, 1, 0);

    /// <summary>The side of one unit's square, in logical pixels.</summary>
    public float _size = 75;

    private bool _isSelected;

    private Color BoxColor =>
        Data.GetState() == ContainerState.Finished ? FinishedColor : _isSelected ? SelectedColor : Color.White;

    public override void Initialize(GameQuarraSettings settings, ColorPalette palette)
    {
        base.Initialize(settings, palette);
        Object.With(new Squares(this) { SortingLayer = BoardOrder.FlyingLayer + 1 });
    }

    public override void SetModeSelected() => _isSelected = true;

    public override void SetModeNotSelected() => _isSelected = false;

    private void Draw(DrawBatch batch, Camera camera)
    {
        // Smaller than asked where the board is, so that the rows do not run into each other.
        var side = Math.Min(_size, Screen.Height * SectionHeight / (2 * camera.OrthographicSize));
        var slots = Rect.Around(camera.WorldToScreenPoint(Transform.Position).XY, new Vector2(side, side * NSection));
        batch.Transform = ScreenPlane(camera);
        batch.AddQuad(slots.Grow(Border), Rect.Unit, BoxColor);
        batch.AddQuad(slots, Rect.Unit, Color.Black);
        for (var i = 0; i < NContent; i++)
        {
            var square = new Rect(slots.X, slots.Y + (side * i), side, side);
            batch.AddQuad(square, Rect.Unit, ColorPalette.GetColor(Data.content[i].id));
        }
    }

    /// <summary>Takes logical screen pixels to the world, on a plane just behind the camera's near clip.</summary>
    private static Matrix4x4 ScreenPlane(Camera camera)
    {
        var depth = camera.NearClip + 0.01f;
        var origin = camera.ScreenToWorldPoint(new Vector3(0, 0, depth));
        var right = camera.ScreenToWorldPoint(new Vector3(1, 0, depth)) - origin;
        var up = camera.ScreenToWorldPoint(new Vector3(0, 1, depth)) - origin;
        var forward = camera.Transform.Forward;
        return new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            up.X, up.Y, up.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            origin.X, origin.Y, origin.Z, 1);
    }

    private sealed class Squares(DebugContainerFacade facade) : Renderer
    {
        public override bool IsSeenBy(Camera camera) => camera == Camera.Main;

        protected override void Draw(DrawBatch batch)
        {
            if (batch.Camera is { } camera)
                facade.Draw(batch, camera);
        }
    }
}
