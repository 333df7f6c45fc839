namespace Zarvane.Tutorial.Ctas;

/// <summary>
/// A call to action: what to point at, and how. Two with equal providers are equal, so whoever keeps track of them
/// compares references.
/// </summary>
public sealed class CtaData
{
    public ACtaTargetProvider? targetProvider;
    public List<CtaExtraData> extraDatas = [];

    public bool ClearOnNextStep { get; init; }

    /// <summary>The step that showed it.</summary>
    public int StartStepIndex { get; internal set; }

    public List<CtaTarget> GetTargets() => targetProvider?.GetTargets() ?? [];

    public CtaTarget? GetTarget() => targetProvider?.GetTarget();

    public T? GetTargetProvider<T>() where T : ACtaTargetProvider => targetProvider as T;

    public override bool Equals(object? obj) => obj is CtaData other && Equals(other.targetProvider, targetProvider);

    public override int GetHashCode() => targetProvider?.GetHashCode() ?? 0;

    public override string ToString() =>
        $"Target : {targetProvider} | Extra Data : \n" + string.Concat(extraDatas.Select(extra => $"{extra} \n"));
}
