using Zarvane.Common.Enums;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Ctas;

/// <summary>Offers its object to calls to action for as long as it is enabled.</summary>
public sealed class CtaTarget : Behaviour
{
    /// <summary>In the order in which they were enabled.</summary>
    public static IReadOnlyList<CtaTarget> allTargets => EngineState.Get<List<CtaTarget>>();

    /// <summary>Unless it is given, the one on the same object.</summary>
    public Target Target { get => field ??= Object.Get<Target>(); init; }

    public required DynamicEnum Type { get; init; }

    /// <summary>Who claims it. A claim outlasts being disabled.</summary>
    public ACtaTargetProvider? Provider { get; private set; }

    public void MarkAsTargeted(ACtaTargetProvider provider) => Provider = provider;

    public void MarkAsNoLongerTargeted() => Provider = null;

    public bool CanBeTargetedBy(ACtaTargetProvider provider) => Provider is null || ReferenceEquals(Provider, provider);

    protected override void OnEnable() => EngineState.Get<List<CtaTarget>>().Add(this);

    protected override void OnDisable() => EngineState.Get<List<CtaTarget>>().Remove(this);
}
