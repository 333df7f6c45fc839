namespace Zarvane.Engine.Rendering;

/// <summary>
/// Draws nothing with some materials, once, soon after it is enabled. A driver finishes a shader only at its first draw, which
/// takes software GL a tenth of a second: better behind a loading screen than in the middle of a swipe.
/// </summary>
public sealed class ShaderRehearsal : Behaviour
{
    /// <summary>A solid first, if they are used among solids: the depth test is part of what is compiled.</summary>
    public required Material[] materials;

    /// <summary>None for the window.</summary>
    public RenderTexture? target;

    // Not in the first frame, which should not wait for it.
    protected override void OnStart() => StartRoutine(async token =>
    {
        await Wait.NextFrame(token);
        FrameRenderer.Current.Rehearse(materials, target);
    });
}
