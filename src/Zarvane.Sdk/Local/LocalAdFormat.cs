/*
 * Base of the simulated ad formats: it holds their events, extra parameters and load outcome, and
 * leaves it to the subclass what a filled slot means. A subclass calls Fill, which waits for
 * LoadReply and then raises LoadFailed, or runs the subclass's callback and raises Loaded.
 * Describe makes the ad record that the events carry, with zero revenue.
 */
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

public abstract class LocalAdFormat(string format) : IAdFormat
{
    private readonly Dictionary<string, object> _parameters = [];

    public event Action<string, AdInfo>? Loaded;

    public event Action<string, AdError>? LoadFailed;

    public event Action<string, AdInfo>? Clicked;

    public event Action<string, AdInfo>? RevenuePaid;

    public Reply LoadReply { get; set; }

    /// <summary>The extra parameters that were set, whatever their ad unit.</summary>
    public IReadOnlyDictionary<string, object> Parameters => _parameters;

    protected string Format => format;

    /// <summary>
    /// The ad unit is not part of the key: setting "a" for one unit and then for another leaves
    /// only the second value.
    /// </summary>
    public void SetLocalExtraParameter(string adUnitId, string key, object value) => _parameters[key] = value;

    public override string ToString() => $"{format} [{string.Join(", ", _parameters.Keys)}]";

    protected AdInfo Describe(string adUnitId, string placement = "") => new(adUnitId, format, "Local", placement, Revenue: 0);

    /// <summary>Offline, as on a device without network, every load fails.</summary>
    protected void Fill(string adUnitId, Action onFilled) => LoadReply.Then(success =>
    {
        if (Platform.IsOffline)
        {
            LoadFailed?.Invoke(adUnitId, new AdError("NoNetwork", "There is no network to load an ad from"));
            return;
        }

        if (!success)
        {
            LoadFailed?.Invoke(adUnitId, new AdError("NoFill", "There is no ad to show"));
            return;
        }

        // Runs before Loaded, so a handler that shows the ad at once finds it ready.
        onFilled();
        Loaded?.Invoke(adUnitId, Describe(adUnitId));
    });

    protected void ReportClick(AdInfo ad) => Clicked?.Invoke(ad.AdUnitIdentifier, ad);

    protected void ReportImpression(AdInfo ad) => RevenuePaid?.Invoke(ad.AdUnitIdentifier, ad);
}
