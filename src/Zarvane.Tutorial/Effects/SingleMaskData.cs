using Zarvane.Engine.Rendering;

namespace Zarvane.Tutorial.Effects;

public sealed class SingleMaskData : AMaskData
{
    /// <summary>The hole is where its alpha is above one half. Its middle two thirds lie over the target.</summary>
    public Texture? Mask { get; set; }
}
