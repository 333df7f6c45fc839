/*
 * Shows a level number and remembers it, so that setting the same level again leaves the label
 * alone.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Meta.Journey.Views;

/// <summary>The number on the journey's cursor.</summary>
public sealed class JourneyLevelPreview : UiBehaviour
{
    public required Label text;

    /// <summary>
    /// Starts at -1 so that a first call with level 0 still writes the label.
    /// </summary>
    public int CurrentLevel { get; private set; } = -1;

    public void SetLevel(int currentLevel)
    {
        if (currentLevel == CurrentLevel)
            return;

        CurrentLevel = currentLevel;
        text.Text = $"{currentLevel}";
    }
}
