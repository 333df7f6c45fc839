/*
 * Checks the tasks by which a container model tells its callers that a pour or a receive has
 * ended. A dispatch returns a task and the matching finish call completes it.
 */
using Zarvane.Quarra.Puzzle.Views;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

public sealed class ContainerModelTests
{
    private readonly ContainerModel _model = new();

    [Fact]
    public void Overlapping_receives_end_together_and_the_next_starts_afresh()
    {
        // Finishing with nothing under way must be harmless and must not complete a later receive
        // in advance.
        _model.FinishReceive();
        Task[] overlapping = [_model.DispatchReceive(default), _model.DispatchReceive(default)];
        var pour = _model.DispatchTransfer(default);

        _model.FinishReceive();

        Assert.All(overlapping, task => Assert.True(task.IsCompleted));
        Assert.False(pour.IsCompleted);
        Assert.False(_model.DispatchReceive(default).IsCompleted);
    }

    [Fact]
    public void No_pour_is_left_waiting_when_another_replaces_it_and_ends_at_once()
    {
        var first = _model.DispatchTransfer(default);
        // The handler finishes the pour while it is still being dispatched, so the second task
        // must be complete as soon as it is returned.
        _model.Transferred += _ => _model.FinishTransfer();

        var second = _model.DispatchTransfer(default);

        Assert.True(first.IsCompleted && second.IsCompleted);
    }
}
