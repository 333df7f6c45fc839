using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Customizables.Views;
using Zarvane.Tutorial.Ctas;

namespace Zarvane.Quarra.Tutorials.Targets;

/// <summary>Picks the cells of skins and palettes by whether they are locked, new or seen.</summary>
public sealed class CustomizableCtaTargetProvider : EnumCtaTargetProvider
{
    public required CustomizableState[] allowedStates;

    [Inject] private readonly CustomizablesService _service = null!;

    public CustomizableCtaTargetProvider() => Injector.Instance.Resolve(this);

    public override bool Filter(CtaTarget target) =>
        base.Filter(target)
        && target.Object.Find<DisplayCustomizable>()?.Data is { } data
        && allowedStates.Contains(_service.GetCustomizableState(data.Type, data.id));
}
