using Zarvane.Common.Injection;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Tutorial.Blocking;

/// <summary>Whether a tutorial forbids taps, and where it still lets them through. It counts only while one runs.</summary>
[Singleton]
public sealed class UIBlockerModel
{
    public bool IsBlocking { get; private set; }

    public ACtaTargetProvider[]? IgnoredTargets { get; private set; }

    public void Block(ACtaTargetProvider[]? ignoredTargets)
    {
        IgnoredTargets = ignoredTargets;
        IsBlocking = true;
    }

    public void Unblock()
    {
        IgnoredTargets = null;
        IsBlocking = false;
        Log.Info("unblock");
    }
}
