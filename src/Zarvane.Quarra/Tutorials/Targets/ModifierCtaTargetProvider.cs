using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Targets;

/// <summary>Picks containers that are locked, or else those that hide a colour.</summary>
public sealed class ModifierCtaTargetProvider : EnumCtaTargetProvider
{
    public required bool locked;

    public override bool Filter(CtaTarget target) =>
        base.Filter(target)
        && target.Object.Find<ContainerHandler>()?.Data is { } data
        && (locked ? !data.CanInteractModifier : data.content.Exists(unit => unit.GetVisibleColor() < 0));
}
