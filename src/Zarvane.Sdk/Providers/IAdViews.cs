namespace Zarvane.Sdk.Providers;

public enum AdViewPosition
{
    TopLeft,
    TopCenter,
    TopRight,
    CenterLeft,
    Centered,
    CenterRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

/// <summary>Ads that stay on screen while the game runs. They load and refresh by themselves.</summary>
public interface IAdViews : IAdFormat
{
    event Action<string, AdInfo>? Expanded;

    event Action<string, AdInfo>? Collapsed;

    /// <summary>Creates the view without showing it.</summary>
    void Create(string adUnitId, AdViewPosition position);

    void SetBackgroundColor(string adUnitId, Color color);

    void SetExtraParameter(string adUnitId, string key, string value);

    void SetPosition(string adUnitId, AdViewPosition position);

    void SetAutoRefresh(string adUnitId, bool enabled);

    void Show(string adUnitId);

    void Hide(string adUnitId);

    void Destroy(string adUnitId);
}
