namespace Zarvane.Tutorial.Ctas;

/// <summary>Picks targets and claims them, so that two calls to action do not fight over one.</summary>
public abstract class ACtaTargetProvider
{
    public int maxTarget = 1;

    /// <summary>When off, it takes targets away from other providers.</summary>
    public bool ignoreAlreadyTargetedTarget = true;

    public List<CtaTarget> GetTargets()
    {
        var picked = new List<CtaTarget>();
        Claim(picked);
        return picked;
    }

    public CtaTarget? GetTarget() => Claim(picked: null);

    public virtual bool Filter(CtaTarget target) => !ignoreAlreadyTargetedTarget || target.CanBeTargetedBy(this);

    /// <summary>Answers the first target. Waits ask for it in every frame, so it makes no list of its own.</summary>
    private CtaTarget? Claim(List<CtaTarget>? picked)
    {
        CtaTarget? first = null;
        var targets = CtaTarget.allTargets;
        for (var (i, count) = (0, 0); i < targets.Count && count < maxTarget; i++)
        {
            var target = targets[i];
            if (!Filter(target))
                continue;

            target.MarkAsTargeted(this);
            picked?.Add(target);
            first ??= target;
            count++;
        }

        return first;
    }
}
