/*
 * Checks how an event runs its subscribers: by order number, then by age, going on past one that
 * throws. Callbacks append letters to _calls, so the final string shows both who ran and in what
 * order.
 */
using Zarvane.Sdk.Core;

namespace Zarvane.Sdk.Tests.Core;

public sealed class ZarvaneActionTests
{
    private readonly ZarvaneAction _event = new();
    private string _calls = "";

    [Fact]
    public void Subscribers_run_by_order_then_by_age_and_one_that_throws_stops_nobody()
    {
        using var game = new Sandbox();
        _event.Subscribe(() => _calls += "A", 20);
        _event.Subscribe(() => _calls += "B", 0);
        _event.Subscribe(() => throw new InvalidOperationException("broken"), 0);
        // A null callback is accepted without a warning of its own: the single one checked below
        // comes from the callback that throws.
        _event.Subscribe(null, 0);
        _event.Subscribe(() => _calls += "C", 0);
        _event.Subscribe(() => _calls += "D", -1);

        _event.Invoke();

        Assert.Equal("DBCA", _calls);
        Assert.StartsWith("Exception raised during Invoke : System.InvalidOperationException", Assert.Single(game.Warnings));
    }

    [Fact]
    public void Unsubscribing_removes_the_earliest_subscription_only()
    {
        _event.Subscribe(A, 10);
        _event.Subscribe(B, 7);
        _event.Subscribe(A, 5);

        // Earliest means first to run: the A of order 5 goes, though the A of order 10 was
        // subscribed before it, which leaves B (7) and then A (10).
        _event.Unsubscribe(A);
        _event.Invoke();
        _event.Unsubscribe(A);
        _event.Unsubscribe(A);
        _event.Unsubscribe(B);

        Assert.Equal("BA", _calls);
        Assert.False(_event.HasSubscribers);
    }

    [Fact]
    public void Changes_made_inside_a_callback_count_from_the_next_raise()
    {
        _event.Subscribe(() =>
        {
            _event.Clear();
            _event.Subscribe(B, 1);
        }, 0);
        _event.Subscribe(A, 2);

        // The first raise still reaches A after the Clear, and the second finds B alone.
        _event.Invoke();
        _event.Invoke();

        Assert.Equal("AB", _calls);
    }

    private void A() => _calls += "A";

    private void B() => _calls += "B";
}
