using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Puzzle.Settings;

/// <summary>The templates of the container skins and of the colour lock's overlays.</summary>
public sealed class ContainerCollection
{
    public Func<ContainerFacade>[] Containers = [];
    public Func<LockedByColorView>[] LockedByColors = [];

    /// <summary>Takes the place of the skin that the player has equipped.</summary>
    public Func<ContainerFacade>? ForcedContainer;

    public Func<ContainerFacade> GetContainer(int index) => Containers[index];

    public Func<LockedByColorView> GetLockedByColors(int index) => LockedByColors[index];
}
