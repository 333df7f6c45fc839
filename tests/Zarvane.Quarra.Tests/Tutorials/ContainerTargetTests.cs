/*
 * Checks which containers of a running level a ContainerCtaTargetProvider picks for its
 * combination of filters, and that SetColliderAction puts the picked ones out of reach. The local
 * function Provider sets the pour and selection filters, and Picked turns the targets into sibling
 * indexes, so that results read as tube numbers.
 */
using Quarra.Playtest.Players;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Tutorials.Actions;
using Zarvane.Quarra.Tutorials.Targets;
using Zarvane.Tutorial.Ctas;
using Pours = Zarvane.Quarra.Tutorials.Targets.ContainerCtaTargetProvider.TransferState;
using Selection = Zarvane.Quarra.Tutorials.Targets.ContainerCtaTargetProvider.SelectedState;

namespace Zarvane.Quarra.Tests.Tutorials;

public sealed class ContainerTargetTests
{
    [Fact]
    public void Containers_are_picked_by_state_pour_and_selection_and_can_be_put_out_of_reach()
    {
        // Tubes 0 and 2 can pour into each other; 1 can neither pour nor be poured into.
        using var game = Player.At(level: 1).StartLevel();
        // The target type is read from a real container, so the provider searches for whatever
        // type the level gives them.
        var kind = game.Board.LevelView!.Views[0].Object.Get<CtaTarget>().Type;

        Assert.Equal([0, 1, 2], Picked(Provider()));
        Assert.Equal([0, 2], Picked(Provider(Pours.CanTransfer)));
        Assert.Equal([0, 2], Picked(Provider(Pours.CanBeTransferredInto)));
        // This is not the opposite of the state above: tubes 0 and 2 are picked by both.
        Assert.Equal([0, 1, 2], Picked(Provider(Pours.CannotBeTransferredInto)));
        Assert.Empty(Picked(Provider(selection: Selection.Selected)));
        Assert.Empty(Picked(new() { value = kind, ignoreAlreadyTargetedTarget = false, allowedStates = [ContainerState.Empty] }));

        game.TapContainer(0);
        Assert.Equal([0], Picked(Provider(selection: Selection.Selected)));
        // The filters add up: tubes 0 and 2 can pour, but 0 is selected, which leaves 2.
        Assert.Equal([2], Picked(Provider(Pours.CanTransfer, Selection.Unselected)));

        game.Run(new SetColliderAction { enabled = false, targetProvider = Provider() }.Process(isReplay: false));
        // Tube 0 is still selected, so this tap would pour into tube 2 if it arrived. No move is
        // counted because it does not.
        game.TapContainer(2);
        Assert.Equal(0, game.Board.GameMoves);

        // The limit of 9 lies above the three tubes, so that only the filters can shorten the
        // result.
        ContainerCtaTargetProvider Provider(Pours pours = Pours.None, Selection selection = Selection.None) => new()
        {
            value = kind,
            maxTarget = 9,
            ignoreAlreadyTargetedTarget = false,
            allowedTransferState = pours,
            allowedSelectedState = selection,
        };

        int[] Picked(ContainerCtaTargetProvider provider) =>
            [.. provider.GetTargets().Select(target => target.Object.SiblingIndex)];
    }
}
