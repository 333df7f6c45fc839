/*
 * Lets appear animations read their facade as T; a skin of another type makes the cast throw.
 */
namespace Zarvane.Quarra.Puzzle.Views.Animations;

public abstract class ContainerAppearAnimation<T> : AContainerAppearAnimation where T : ContainerFacade
{
    protected T View => (T)containerFacade;
}
