/*
 * Keeps one strip per ad unit id and turns what happens to it into ad events. Create builds the
 * strip, wires it up and starts the first load; each refresh that comes due goes through the same
 * Fill. The calls that change or remove a strip look it up by id and do nothing for an unknown
 * one.
 */
using Zarvane.Sdk.Content;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>Shows an <see cref="AdStrip"/> once it has loaded, and counts an impression at every refresh.</summary>
public sealed class LocalAdViews(string format, Vector2 size) : LocalAdFormat(format), IAdViews
{
    private readonly Dictionary<string, AdStrip> _strips = [];

    // A plain strip has nothing to expand into.
    event Action<string, AdInfo>? IAdViews.Expanded { add { } remove { } }

    event Action<string, AdInfo>? IAdViews.Collapsed { add { } remove { } }

    public bool IsOnScreen => _strips.Values.Any(strip => strip.IsOnScreen);

    public void Create(string adUnitId, AdViewPosition position)
    {
        var strip = _strips[adUnitId] = AdTemplates.Strip(Format, size);
        strip.Clicked += () => ReportClick(Describe(adUnitId));
        strip.Seen += () => ReportImpression(Describe(adUnitId));
        // A refresh is a full load: it waits for LoadReply again and can end in LoadFailed, in
        // which case the strip is not filled anew.
        strip.RefreshDue += () => Fill(adUnitId, strip.Fill);
        strip.MoveTo(position);
        Stage.Keep(strip.Object);
        // The first load does not wait for Show, and comes after the handlers are attached.
        Fill(adUnitId, strip.Fill);
    }

    public void SetBackgroundColor(string adUnitId, Color color) => Strip(adUnitId)?.background.Color = color;

    public void SetExtraParameter(string adUnitId, string key, string value) => SetLocalExtraParameter(adUnitId, key, value);

    public void SetPosition(string adUnitId, AdViewPosition position) => Strip(adUnitId)?.MoveTo(position);

    public void SetAutoRefresh(string adUnitId, bool enabled) => Strip(adUnitId)?.AutoRefresh = enabled;

    public void Show(string adUnitId) => Strip(adUnitId)?.IsWanted = true;

    public void Hide(string adUnitId) => Strip(adUnitId)?.IsWanted = false;

    public void Destroy(string adUnitId)
    {
        if (_strips.Remove(adUnitId, out var strip))
            strip.Object.Destroy();
    }

    private AdStrip? Strip(string adUnitId) => _strips.GetValueOrDefault(adUnitId);
}
