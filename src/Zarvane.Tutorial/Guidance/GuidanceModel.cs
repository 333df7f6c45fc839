using Zarvane.Common.Injection;

namespace Zarvane.Tutorial.Guidance;

/// <summary>The text boxes that a tutorial wants read, one after the other.</summary>
[Singleton]
public sealed class GuidanceModel
{
    public readonly List<AGuidanceData> currentGuidances = [];

    public event Action? Updated;

    /// <summary>Raised for the first guidance of a list only.</summary>
    public event Action<AGuidanceData?>? Opened;

    /// <summary>Raised for the last guidance of a list only.</summary>
    public event Action<AGuidanceData?>? Closed;

    public int CurrentGuidanceIndex { get; private set; }

    public AGuidanceData? CurrentGuidance => currentGuidances.ElementAtOrDefault(CurrentGuidanceIndex);

    public void AddGuidances(int step, AGuidanceData[] data)
    {
        foreach (var guidance in data)
            guidance.StartStepIndex = step;
        // Entries kept from before were shown already: the first new one is the one to read.
        CurrentGuidanceIndex = currentGuidances.Count;
        currentGuidances.AddRange(data);
        Updated?.Invoke();
        Opened?.Invoke(CurrentGuidance);
    }

    /// <summary>Says whether there is another guidance.</summary>
    public bool GoToNextGuidance()
    {
        var left = CurrentGuidance;
        if (++CurrentGuidanceIndex < currentGuidances.Count)
            return true;

        Closed?.Invoke(left);
        return false;
    }

    public void ClearGuidances()
    {
        currentGuidances.Clear();
        CurrentGuidanceIndex = 0;
        Updated?.Invoke();
    }
}
