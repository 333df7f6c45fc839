/*
 * Lets pour and receive animations read their facade as T; a skin of another type makes the cast
 * throw.
 */
namespace Zarvane.Quarra.Puzzle.Views.Animations;

public abstract class ContainerTransferAnimation<T> : AContainerTransferAnimation where T : ContainerFacade
{
    protected T View => (T)containerFacade;
}
