using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Lives;

/// <summary>The lives in memory. Changes that must last go through <see cref="LifeService"/>, which saves.</summary>
[Singleton]
public sealed class LifeModel
{
    /// <summary>Not raised when a life is spent or time is caught up: displays also re-read the count every second.</summary>
    public event Action? LifeChanged;

    public LifeData Life { get; private set; } = new();
    public int NLife => Life.nLife;

    public void SetLifeData(LifeData life)
    {
        Life = life;
        LifeChanged?.Invoke();
    }

    public void SetLife(int amount)
    {
        Life.nLife = amount;
        LifeChanged?.Invoke();
    }

    public void AddLife(int amount) => SetLife(NLife + amount);

    /// <summary>A level can start: a life is left to pay for it, or lives are unlimited.</summary>
    public bool CanStartLevel => NLife > 0 || IsUnlimitedLives();

    public bool IsUnlimitedLives() => GetRemainingUnlimitedLivesTime() > TimeSpan.Zero;

    public TimeSpan GetRemainingUnlimitedLivesTime() => Life.GetRemainingTimeInUnlimitedLives();

    /// <summary>The time to the next life, given the interval between two.</summary>
    public TimeSpan GetRemainingTimeForLifeGain(TimeSpan duration) => duration - Life.GetTimeSpentSinceLastLifeGain();

    public void SetUnlimitedLivesEndTime(DateTime endTime)
    {
        Life.UnlimitedLivesEndTime = endTime.ToUniversalTime();
        LifeChanged?.Invoke();
    }
}
