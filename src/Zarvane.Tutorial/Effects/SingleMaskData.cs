using Zarvane.Engine.Rendering;

namespace Zarvane.Tutorial.Effects;

public sealed class SingleMaskData : AMaskData
{
    /// <summary>The hole is where its alpha is above one half.</summary>
    public Texture? Mask { get; set; }
}
