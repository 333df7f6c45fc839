using Zarvane.Engine.Physics;
using Zarvane.Tutorial.Actions;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Actions;

/// <summary>Lets the pointer reach some objects of the world, or keeps it from them.</summary>
public sealed class SetColliderAction : InstantAction
{
    public required bool enabled;
    public required ACtaTargetProvider targetProvider;

    protected override bool RunsInReplay => false;

    protected override void Run()
    {
        foreach (var target in targetProvider.GetTargets())
        {
            var collider = target.Object.FindInChildren<Collider>();
            Log.Info($"{target}");
            Log.Info($"{collider}");
            collider?.Enabled = enabled;
        }
    }
}
