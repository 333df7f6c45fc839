using Zarvane.Engine.Ui;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Windows;

/// <summary>Pulls a rectangle that is stretched over a full-screen parent in from notches and system bars.</summary>
public sealed class SafeAreaFitter : Behaviour
{
    private Rect lastSafeArea;

    /// <summary>A simulated screen can change its size without changing its safe area.</summary>
    public static bool IsSimulator => SdkProviders.Current.Device.TouchscreenName is not (null or "Injected TouchScreen");

    protected override void OnCreate() => Apply();

    protected override void OnUpdate()
    {
        if (SdkProviders.Current.Device.SafeArea != lastSafeArea || IsSimulator)
            Apply();
    }

    private void Apply()
    {
        // The parent gives the scale: this rectangle's own width shrinks with every margin at its sides.
        var parentRectTransform = Object.Parent?.Transform as UiRect ?? Object.Rect;
        var unitsPerPixel = parentRectTransform.Width / Screen.Width;

        lastSafeArea = SdkProviders.Current.Device.SafeArea;
        Object.Rect.OffsetMin = lastSafeArea.Min * unitsPerPixel;
        Object.Rect.OffsetMax = (lastSafeArea.Max - Screen.Size) * unitsPerPixel;
    }
}
