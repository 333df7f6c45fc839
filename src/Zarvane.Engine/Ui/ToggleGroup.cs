namespace Zarvane.Engine.Ui;

/// <summary>Toggles of which one is on at a time. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> _toggles = [];

    internal void Add(Toggle toggle) => _toggles.Add(toggle);

    internal void Remove(Toggle toggle) => _toggles.Remove(toggle);

    internal void SwitchOffAllBut(Toggle chosen)
    {
        foreach (var toggle in _toggles)
        {
            if (toggle != chosen)
                toggle.IsOn = false;
        }
    }
}
