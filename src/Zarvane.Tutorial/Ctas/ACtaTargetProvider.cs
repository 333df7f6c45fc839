namespace Zarvane.Tutorial.Ctas;

/// <summary>Picks targets and claims them, so that two calls to action do not fight over one.</summary>
public abstract class ACtaTargetProvider
{
    public int maxTarget = 1;

    /// <summary>When off, it takes targets away from other providers.</summary>
    public bool ignoreAlreadyTargetedTarget = true;

    public List<CtaTarget> GetTargets()
    {
        var picked = CtaTarget.allTargets.Where(Filter).Take(maxTarget).ToList();
        foreach (var target in picked)
            target.MarkAsTargeted(this);

        return picked;
    }

    public CtaTarget? GetTarget() => GetTargets().FirstOrDefault();

    public virtual bool Filter(CtaTarget target) => !ignoreAlreadyTargetedTarget || target.CanBeTargetedBy(this);
}
