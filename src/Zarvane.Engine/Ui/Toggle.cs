namespace Zarvane.Engine.Ui;

/// <summary>A switch that a click flips, or one choice of a <see cref="ToggleGroup"/>.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    public event Action<bool>? onValueChanged;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Remove(this);
            field = value;
            value?.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (_isOn == value)
                return;

            SetSilently(value);
            onValueChanged?.Invoke(value);
        }
    }

    /// <summary>Changes the state without raising this toggle's <see cref="onValueChanged"/>.</summary>
    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        if (isOn)
            Group?.SwitchOffAllBut(this);
    }

    protected override void Activate() => IsOn = Group is not null || !IsOn;
}
