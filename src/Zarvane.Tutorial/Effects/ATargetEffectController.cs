namespace Zarvane.Tutorial.Effects;

/// <summary>The clock of one slot of a target effect.</summary>
public abstract class ATargetEffectController
{
    public bool IsRunning { get; protected set; }

    /// <summary>Seconds spent in the present phase.</summary>
    public float Timer { get; protected set; }

    public virtual void SetModeIn() => Timer = 0f;

    public virtual void SetModeOut() => Timer = 0f;

    public virtual void SetModeStay() => Timer = 0f;

    public void Play()
    {
        SetModeIn();
        IsRunning = true;
    }

    public void Stop() => SetModeOut();
}
