using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views.Debugging;

/// <summary>Shows a container's raw data as squares over the screen, hidden colours included.</summary>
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
        Object.With(new Overlay(this));
    }

    public override void SetModeSelected() => _isSelected = true;

    public override void SetModeNotSelected() => _isSelected = false;

    private void Draw(DrawBatch batch, Camera camera)
    {
        // Smaller than asked where the board is, so that the rows do not run into each other.
        var side = Math.Min(_size, Screen.Height * SectionHeight / (2 * camera.OrthographicSize));
        var slots = Rect.Around(camera.WorldToScreenPoint(Transform.Position).XY, new Vector2(side, side * NSection));
        batch.Transform = Matrix4x4.Identity;
        batch.AddQuad(slots.Grow(Border), Rect.Unit, BoxColor);
        batch.AddQuad(slots, Rect.Unit, Color.Black);
        for (var i = 0; i < NContent; i++)
        {
            var square = new Rect(slots.X, slots.Y + (side * i), side, side);
            batch.AddQuad(square, Rect.Unit, ColorPalette.GetColor(Data.content[i].id));
        }
    }

    private sealed class Overlay(DebugContainerFacade facade) : Renderer
    {
        public override bool IsScreenOverlay => true;

        protected override void Draw(DrawBatch batch)
        {
            if (Camera.Main is { } camera)
                facade.Draw(batch, camera);
        }
    }
}
