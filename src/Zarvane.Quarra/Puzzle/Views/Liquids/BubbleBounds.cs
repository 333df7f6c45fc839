using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;

namespace Zarvane.Quarra.Puzzle.Views.Liquids;

/// <summary>
/// Tells a liquid's renderer where its bubbles can be, which are all that the time moves in it: a liquid left alone then
/// draws again a narrow strip of itself, and not its whole body.
/// </summary>
/// <remarks>
/// The numbers are those of bubbles() in shaders/liquid.glsl. They rise on one side of the axis as the camera sees it, which
/// is the mesh's own x axis for as long as the camera looks along the mesh's z axis; seen from elsewhere, they may be
/// anywhere in it.
/// </remarks>
public sealed class BubbleBounds : Behaviour
{
    // Across the axis, in slots: the farthest edges of the two bubbles of a slot, on either side of it, and a little more.
    private const float Near = -0.058f - 0.02f;
    private const float Far = 0.436f + 0.02f;

    // Above the surface: its tilt in a wobble and its smoothed edge.
    private const float OverSurface = 0.25f;

    // How far off the z axis the camera may look before the bubbles leave the mesh's x axis by a pixel.
    private const float Squint = 1e-4f;

    public required ShaderBrain shaderBrain;
    public required MeshRenderer render;
    public required ContainerFacade facade;

    protected override void OnLateUpdate() => render.TimeBounds = Find();

    private Bounds? Find()
    {
        // Under the cloth of a lock, the bubbles rise unseen: the liquid draws again nowhere until the cloth drops.
        if (facade.Cover is { HidesContents: true })
            return default(Bounds);
        if (Camera.Main is not { } camera)
            return null;

        var view = Vector3.Normalize(Vector3.TransformNormal(camera.Transform.Forward, render.Transform.WorldToLocal));
        if (MathF.Abs(view.X) > Squint || view.Z == 0)
            return null;

        var mesh = render.LocalBounds;
        var fill = shaderBrain.GetFloat(LiquidProperties.FillAmount);
        var height = shaderBrain.GetFloat(LiquidProperties.Height);
        var top = height > 0 ? MathF.Min(mesh.Max.Y, ((fill - 0.5f) * height) + OverSurface) : mesh.Max.Y;
        var (left, right) = view.Z > 0 ? (Near, Far) : (-Far, -Near);
        return Bounds.FromMinMax(new Vector3(left, mesh.Min.Y, mesh.Min.Z), new Vector3(right, MathF.Max(top, mesh.Min.Y), mesh.Max.Z));
    }
}
