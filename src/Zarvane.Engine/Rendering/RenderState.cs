namespace Zarvane.Engine.Rendering;

/// <summary>How a draw meets what is already there. A shader sets it with <c>#pragma blend|depth|cull</c> and a value.</summary>
public readonly record struct RenderState(BlendMode Blend, DepthMode Depth, CullMode Cull);

public enum BlendMode
{
    /// <summary>The shader's colour is already multiplied by its alpha.</summary>
    Premultiplied,
    Alpha,
    Additive,

    /// <summary>Replaces what is there: the cheapest, for backdrops.</summary>
    Off,
}

public enum DepthMode
{
    /// <summary>Hidden by solids in front, but hides nothing itself.</summary>
    Test,

    /// <summary>A solid: drawn before the see-through things of its sorting layer, and hides what is behind it.</summary>
    Write,
    Off,
}

public enum CullMode
{
    Off,
    Back,
    Front,
}
