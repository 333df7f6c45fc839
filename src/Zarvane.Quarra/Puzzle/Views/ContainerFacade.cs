using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The root of a container skin, and the only face of a container that the rest of the game talks to.</summary>
public abstract class ContainerFacade : InjectableBehaviour
{
    /// <summary>The height of one unit's slot, in world units.</summary>
    public float SectionHeight = 1;
}
