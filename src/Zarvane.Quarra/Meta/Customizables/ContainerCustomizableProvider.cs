using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Meta.Customizables;

/// <summary>A container skin, as the template of its facade.</summary>
public sealed class ContainerCustomizableProvider : CustomizableProvider<Func<ContainerFacade>>
{
    public override CustomizableType Type => CustomizableType.Container;
}
