using Zarvane.Common.Injection;
using Zarvane.Common.Scheduling;

namespace Zarvane.Quarra.Meta.Lives;

/// <summary>Spends, returns and regenerates lives. Exactly one gain is scheduled whenever lives are missing.</summary>
[Singleton]
public sealed class LifeService : Service
{
    private const string LifeKey = "life";

    [Inject] private readonly LifeModel _lifeModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    private SavedRecord<LifeData> _saved = null!;
    private bool _isSaveEnabled = true;

    private LifeSettings Settings => _metaSettingsModel.Settings.LifeSettings;
    private LifeData Life => _lifeModel.Life;
    private bool AreLivesMissing => Life.nLife < Settings.NMaxLife;

    public LifeState GetLifeState()
    {
        if (_lifeModel.IsUnlimitedLives())
            return LifeState.Unlimited;

        return Life.nLife == Settings.NMaxLife ? LifeState.Full : LifeState.Missing;
    }

    /// <summary>Adds lives up to the maximum.</summary>
    public void AddLife(uint value)
    {
        var gained = (int)Math.Min(value, Settings.NMaxLife - Life.nLife);
        if (gained == 0)
            return;

        _lifeModel.AddLife(gained);
        RememberWhenFull();
        SaveAndSchedule();
    }

    /// <summary>Spends lives if there are enough. Unlimited lives always pay and are never spent.</summary>
    public bool TryRemoveLife(uint value)
    {
        if (_lifeModel.IsUnlimitedLives())
            return true;

        RestartClockIfFull();
        if (Life.nLife < value)
            return false;

        Life.nLife -= (int)value;
        SaveAndSchedule();
        return true;
    }

    public void SetLife(int value)
    {
        RestartClockIfFull();
        _lifeModel.SetLife(value);
        RememberWhenFull();
        SaveAndSchedule();
    }

    /// <summary>Starts unlimited lives, or extends them while they run.</summary>
    public void AddUnlimitedLiveTime(TimeSpan timeSpan)
    {
        var start = _lifeModel.IsUnlimitedLives() ? Life.UnlimitedLivesEndTime : LifeData.Now;
        _lifeModel.SetUnlimitedLivesEndTime(timeSpan < DateTime.MaxValue - start ? start + timeSpan : start);
        SaveProgression();
    }

    /// <summary>For debugging: acts as if that much time had passed.</summary>
    public void RemoveTime(TimeSpan timeSpan)
    {
        Log.Info(timeSpan.ToString());
        Life.LastLifeGainTime -= timeSpan;
        if (_lifeModel.IsUnlimitedLives())
            Life.UnlimitedLivesEndTime -= timeSpan;

        ProcessPassiveLifeGain();
    }

    /// <summary>Tutorials turn saving off while they script the lives. Turning it back on saves at once.</summary>
    public void SetSaveEnabled(bool value)
    {
        _isSaveEnabled = value;
        SaveProgression();
    }

    public void ClearData()
    {
        _saved.Delete();
        Load();
    }

    protected override Task InitializeInternal()
    {
        _saved = new SavedRecord<LifeData>(LifeKey);
        Load();
        return Task.CompletedTask;
    }

    private void Load()
    {
        _lifeModel.SetLifeData(_saved.Read() ?? Settings.GetDefaultLifeData());
        ProcessPassiveLifeGain();
    }

    /// <summary>Catches up with the clock. A clock that was set back takes back what the time undone gave.</summary>
    private void ProcessPassiveLifeGain()
    {
        LifeCatchUp.Apply(Life, LifeData.Now, Settings.DurationBetweenLifeGain, Settings.NMaxLife);
        SaveAndSchedule();
    }

    /// <summary>Several lives can be due at once, when the machine has slept with the game open.</summary>
    private void AddLifePassive()
    {
        ProcessPassiveLifeGain();
        _lifeModel.SetLifeData(Life);
    }

    /// <summary>Time spent at full lives does not count towards the next one.</summary>
    private void RestartClockIfFull()
    {
        if (!AreLivesMissing)
            Life.LastLifeGainTime = LifeData.Now;
    }

    /// <summary>From now on, time gives no life until one is spent; a clock set back over it has nothing to take.</summary>
    private void RememberWhenFull()
    {
        if (!AreLivesMissing)
            Life.FullLivesSince ??= LifeData.Now;
    }

    private void SaveAndSchedule()
    {
        SaveProgression();
        ScheduleNextLifeGain();
    }

    private void ScheduleNextLifeGain()
    {
        LocalActionScheduler.CancelAllActionsByTag(LifeKey);
        var due = Life.LastLifeGainTime + Settings.DurationBetweenLifeGain;
        if (AreLivesMissing)
            LocalActionScheduler.ScheduleAction(due, AddLifePassive, LifeKey);
    }

    private void SaveProgression()
    {
        if (_isSaveEnabled)
            _saved.Write(Life);
    }
}
