/*
 * Tests the internet probe against a server on the same machine, and the listener that reports
 * changes of its result. The host says that a network is reachable, so the outcome rests on the
 * probe until a test changes that. Game time and real time are kept apart: StepInNoTimeUntil waits
 * for real requests while the game's clock stands still.
 */
using Zarvane.Common.Connectivity;
using Zarvane.Common.Injection;

namespace Zarvane.Common.Tests.Connectivity;

public sealed class InternetStateTests : IDisposable
{
    private readonly Sandbox _game = new([], null, usual => new HeadlessHost(usual) { IsNetworkReachable = true });
    private readonly LoopbackServer _server = new();
    private readonly InternetState _state = Injector.Get<InternetState>();

    public InternetStateTests() => _state.Address = new Uri(_server.Url);

    public void Dispose()
    {
        _game.Dispose();
        _server.Dispose();
    }

    [Theory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void The_probe_is_a_head_request_and_an_error_status_counts_as_unreachable(int status, bool expected)
    {
        var request = _server.Answer(status, "");
        var probe = _state.RequestPing();

        StepInNoTimeUntil(() => probe.IsCompleted);

        Assert.Equal(expected, _game.Run(probe));
        Assert.StartsWith("HEAD ", _game.Run(request));
    }

    [Fact]
    public void A_silent_server_is_cut_off_after_five_seconds()
    {
        // No answer was arranged, so only the probe's own limit can end it; Run lets game time
        // pass until then.
        Assert.False(_game.Run(_state.RequestPing()));

        Assert.Equal(5f, Clock.Time, 0.1f);
    }

    [Fact]
    public void Listeners_hear_the_state_at_their_start_and_then_only_its_changes()
    {
        var heard = "";
        var listener = new ActionOnInternetAvailability();
        listener.onInternetAvailable += () => heard += "+";
        listener.onInternetNotAvailable += () => heard += "-";
        Stage.Spawn(new SceneObject("Listener").With(listener));
        // Nothing has been probed yet, so the listener's start gives the first "-".
        _game.Step();

        _server.Answer(200, "");
        _state.SetRepeatingInterval(3f);
        StepInNoTimeUntil(() => _state.InternetAvailable);
        ((HeadlessHost)_game.Engine.Host).IsNetworkReachable = false;
        // Slightly longer than the interval of 3 seconds, so that one more check falls within it
        // and notices the lost network.
        _game.RunFor(3.1f);
        Assert.Equal("-+-", heard);

        // Several more checks find the same state and must add nothing.
        _game.RunFor(10f);
        Assert.Equal("-+-", heard);
    }

    // The request takes real time, during which the probe's time limit must not run.
    private void StepInNoTimeUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(() =>
    {
        _game.Step(secondsEach: 0f);
        return condition();
    }, TimeSpan.FromMinutes(1)));
}
