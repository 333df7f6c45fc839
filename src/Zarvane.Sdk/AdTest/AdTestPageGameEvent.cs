/*
 * Wires two buttons to handlers that each send one sample event, so the reporting path can be
 * tried by hand. The first button sends to analytics alone, the second to analytics and then to
 * attribution. The providers are looked up at each tap and are not kept.
 */
using System.Globalization;
using Zarvane.Engine.Ui;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.AdTest;

/// <summary>Sends sample events with made-up values.</summary>
public sealed class AdTestPageGameEvent : AdTestPage
{
    public required Button _gameStart;
    public required Button _coinGained;
    public required string sampleEventToken;

    public enum GameMode
    {
        ThreeCard = 0,
        OneCard = 1,
    }

    protected override void OnCreate()
    {
        _gameStart.onClick += SendGameStarted;
        _coinGained.onClick += SendCoinGained;
    }

    private static void SendGameStarted()
    {
        // A draw of 0.3 gives OneCard and 0.8 gives ThreeCard. ToString below sends the member's
        // name, not its number.
        var mode = Rng.Value <= 0.5f ? GameMode.OneCard : GameMode.ThreeCard;
        var isDailyChallenge = Rng.Value > 0.5f;
        SdkProviders.Current.Analytics.LogEvent("game_started",
            new("game_mode", mode.ToString()),
            new("game_level", Rng.Range(1, 10)),
            new("is_daily_challenge", isDailyChallenge.ToString()),
            new("start_time", (Clock.Now.DateTime - DateTime.UnixEpoch).TotalSeconds));
        Log.Info("game_started event sent");
    }

    private void SendCoinGained()
    {
        var providers = SdkProviders.Current;
        providers.Analytics.LogEvent("coin_gained", new("coin_amount", Rng.Range(1, 100)), new("coin_source", "end_game"));
        // The amount goes out as text here, and the invariant culture keeps its form the same on
        // each device.
        providers.Attribution.TrackEvent(new AttributionEvent(sampleEventToken)
        {
            CallbackParameters = { ["coin_amount"] = Rng.Range(1, 100).ToString(CultureInfo.InvariantCulture) },
        });
        Log.Info("coin_gained event sent");
    }
}
