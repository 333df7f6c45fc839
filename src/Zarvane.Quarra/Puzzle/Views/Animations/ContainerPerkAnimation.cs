/*
 * Lets perk animations read their facade as T; a skin of another type makes the cast throw.
 */
namespace Zarvane.Quarra.Puzzle.Views.Animations;

public abstract class ContainerPerkAnimation<T> : AContainerPerkAnimation where T : ContainerFacade
{
    protected T View => (T)containerFacade;
}
