using Zarvane.Common.Injection;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas.Views;

/// <summary>One rule by which a view is placed over its target in every frame.</summary>
public abstract class ACtaTransformPrefab
{
    protected ACtaTransformPrefab() => Injector.Instance.Resolve(this);

    public abstract void Transform(ACtaPrefabView view, Target target);
}
