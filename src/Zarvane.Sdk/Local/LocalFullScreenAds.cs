/*
 * Simulates full-screen ads: a load makes a unit ready, and a show uses that up and, once
 * ShowReply arrives, puts up a card or raises DisplayFailed. One instance has at most one card up
 * at a time. Closing the card leads to Dismiss, which ends with Hidden.
 */
using Zarvane.Sdk.Content;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>Shows an <see cref="AdCard"/>. A rewarded one that is closed before its countdown ends earns nothing.</summary>
public sealed class LocalFullScreenAds(string format, float seconds, bool isRewarded) : LocalAdFormat(format), IFullScreenAds
{
    private readonly HashSet<string> _readyUnits = [];
    private int _nShow;
    /// <summary>
    /// The number of the last show that was withdrawn. With shows 1 and 2 waiting, Withdraw sets it
    /// to 2 and both fail, while show 3 goes ahead.
    /// </summary>
    private int _nWithdrawn;

    public event Action<string, AdInfo>? Displayed;

    public event Action<string, AdError, AdInfo>? DisplayFailed;

    public event Action<string, AdReward, AdInfo>? RewardReceived;

    public event Action<string, AdInfo>? Hidden;

    public Reply ShowReply { get; set; }

    /// <summary>Thrown by every show, as by a mediation that breaks inside the call.</summary>
    public Exception? ShowFault { get; set; }

    /// <summary>The card on screen, if there is one.</summary>
    public AdCard? Card { get; private set; }

    public void Load(string adUnitId) => Fill(adUnitId, () => _readyUnits.Add(adUnitId));

    public bool IsReady(string adUnitId) => _readyUnits.Contains(adUnitId);

    public void Show(string adUnitId, string placement)
    {
        if (ShowFault is { } fault)
            throw fault;

        // Readiness is spent at the call, even if the show fails later, so each show needs a load
        // of its own.
        var wasReady = _readyUnits.Remove(adUnitId);
        var ad = Describe(adUnitId, placement);
        var show = ++_nShow;
        ShowReply.Then(success =>
        {
            if (show <= _nWithdrawn)
                DisplayFailed?.Invoke(adUnitId, new AdError("Withdrawn", "The game no longer waits for the ad"), ad);
            else if (success && wasReady && Card is null)
                Present(ad);
            else
                DisplayFailed?.Invoke(adUnitId, new AdError("DisplayFailed", "The ad could not be shown"), ad);
        });
    }

    /// <summary>
    /// Reaches only shows still waiting for their reply; a card already up stays.
    /// </summary>
    public void Withdraw() => _nWithdrawn = _nShow;

    private void Present(AdInfo ad)
    {
        Card = AdTemplates.Card(seconds, isRewarded);
        Card.Clicked += () => ReportClick(ad);
        Card.Closed += wasWatched => Dismiss(ad, wasWatched);
        Stage.Keep(Card.Object);

        Displayed?.Invoke(ad.AdUnitIdentifier, ad);
        ReportImpression(ad);
    }

    private void Dismiss(AdInfo ad, bool wasWatched)
    {
        // Cleared before the events, so their handlers see no card.
        Card = null;
        // The reward comes before Hidden, so a listener that settles the result at Hidden already
        // knows of it.
        if (isRewarded && wasWatched)
            RewardReceived?.Invoke(ad.AdUnitIdentifier, new AdReward("reward", 1), ad);
        Hidden?.Invoke(ad.AdUnitIdentifier, ad);
    }
}
