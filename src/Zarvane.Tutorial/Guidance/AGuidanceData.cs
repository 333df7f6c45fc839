using Zarvane.Engine.Ui;

namespace Zarvane.Tutorial.Guidance;

/// <summary>A text box over a modal background.</summary>
public abstract class AGuidanceData
{
    public float backgroundAlpha = 0.7f;
    public GuidancePositionProvider? positionProvider = new GuidanceDefaultPositionProvider();

    public required Func<AGuidanceView> Prefab { get; init; }

    public float BackgroundAlpha => backgroundAlpha;

    /// <summary>A tap leads to the next guidance or, after the last, to the next step.</summary>
    public bool CloseOnClick { get; init; } = true;

    /// <summary>The background catches taps even when they close nothing.</summary>
    public bool BlockCLick { get; init; }

    public bool ClearOnNextStep { get; init; } = true;

    /// <summary>The step that showed it.</summary>
    public int StartStepIndex { get; internal set; }

    public void Apply(UiRect rect) => positionProvider?.Apply(rect);
}
