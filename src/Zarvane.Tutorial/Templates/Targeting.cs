using Zarvane.Common.Enums;
using Zarvane.Tutorial.Ctas;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Templates;

public static class Targeting
{
    /// <summary>Offers a part of the UI to calls to action.</summary>
    public static T Targeted<T>(this T node, DynamicEnum kind) where T : ISceneNode
    {
        node.Object.With(new Target(), new CtaTarget { Type = kind });
        return node;
    }
}
