using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Puzzle.Settings;

/// <summary>The templates of the container skins and of the colour lock's overlays.</summary>
public sealed class ContainerCollection
{
    public Func<ContainerFacade>[] Containers = [];
    public Func<LockedByColorView>[] LockedByColors = [];

    public Func<ContainerFacade> GetContainer(int index) => Containers[index];

    public Func<LockedByColorView> GetLockedByColors(int index) => LockedByColors[index];
}
