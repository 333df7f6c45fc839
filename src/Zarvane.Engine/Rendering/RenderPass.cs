namespace Zarvane.Engine.Rendering;

/// <summary>Where a batch is drawn to, and how it is seen. Each pass starts with nothing solid in its way.</summary>
/// <param name="Target">None for the window.</param>
/// <param name="ScreenArea">The pixels of the target that the logical screen covers; clips refer to it.</param>
/// <param name="Viewport">The pixels of the target that this pass covers.</param>
/// <param name="Background">What the viewport is cleared to first, if anything.</param>
/// <param name="Values">The view's uniforms, as <c>include/prelude.glsl</c> lists them.</param>
/// <param name="Globals">The game's global uniforms.</param>
public readonly record struct RenderPass(
    RenderTexture? Target,
    PixelRect ScreenArea,
    PixelRect Viewport,
    Color? Background,
    PropertyBlock Values,
    PropertyBlock Globals)
{
    /// <summary>
    /// When set, the only pixels that the pass may change, in the target's pixels: the rest of the last frame is kept, and
    /// a command whose <see cref="DrawCommand.Bounds"/> lie outside need not be drawn.
    /// </summary>
    public PixelRect? Damage { get; init; }
}
