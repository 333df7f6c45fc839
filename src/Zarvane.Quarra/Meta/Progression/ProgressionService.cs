using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Customizables;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Progression;

/// <summary>Loads the progression and offers each change to it as an operation that also saves.</summary>
[Singleton]
public sealed class ProgressionService : Service
{
    private const string ProgressionKey = "progression";

    [Inject] private readonly ProgressionModel _progressionModel = null!;
    [Inject] private readonly MetaSettingsModel _metaSettingsModel = null!;

    private SavedRecord<ProgressionData> _saved = null!;
    private bool _isSaveEnabled = true;
    private int _openBatches;
    private bool _isSaveOwed;

    /// <summary>
    /// The changes made until the batch is disposed are saved in one write, so that a game which is killed among them
    /// has either all of them or none: never a price paid without what it buys, nor a reward that is still owed.
    /// </summary>
    public SaveBatch SaveTogether()
    {
        _openBatches++;
        return new SaveBatch(this);
    }

    public bool TryAddCurrency(Currency currency, int value, bool useDelayedValue = false)
    {
        if (!_progressionModel.TryAddCurrency(currency, value, useDelayedValue))
            return false;

        SaveProgression();
        return true;
    }

    public void SetLevel(int level)
    {
        _progressionModel.SetLevel(level);
        SaveProgression();
    }

    public void NextLevel() => SetLevel(int.CreateSaturating(_progressionModel.Level + 1L));

    public void SetXp(int xp)
    {
        _progressionModel.SetXp(xp);
        SaveProgression();
    }

    public void SetClaimedXpLevels(int count)
    {
        _progressionModel.SetClaimedXpLevels(count);
        SaveProgression();
    }

    public void MarkLevelAsFailedOnce()
    {
        _progressionModel.MarkLevelAsFailedOnce();
        SaveProgression();
    }

    public void MarkRewardAsClaimed(int id)
    {
        _progressionModel.MarkRewardAsClaimed(id);
        SaveProgression();
    }

    public void MarkRewardAsNotClaimed(int id)
    {
        _progressionModel.MarkRewardAsNotClaimed(id);
        SaveProgression();
    }

    public void ClearUnclaimedRewards()
    {
        _progressionModel.ClearUnclaimedRewards();
        SaveProgression();
    }

    public void UnlockCollectible(int id)
    {
        _progressionModel.UnlockCollectible(id);
        SaveProgression();
    }

    public void UpgradeCollectible(int id)
    {
        _progressionModel.UpgradeCollectible(id);
        SaveProgression();
    }

    public void UnlockCustomizable(CustomizableType type, int id)
    {
        _progressionModel.UnlockCustomizable(type, id);
        SaveProgression();
    }

    public void SetTutorialFinished(string name, bool isTutorialFinished)
    {
        _progressionModel.SetTutorialFinished(name, isTutorialFinished);
        SaveProgression();
    }

    /// <summary>Tutorials turn saving off while they script the inventory. Turning it back on saves at once.</summary>
    public void SetSaveEnabled(bool value)
    {
        SaveWhatIsOwed();
        _isSaveEnabled = value;
        SaveProgression();
    }

    /// <summary>Saves even while saving is turned off.</summary>
    public void ForceSave() => _saved.Write(_progressionModel.Progression);

    public void ClearData()
    {
        _saved.Delete();
        Load();
    }

    protected override Task InitializeInternal()
    {
        _saved = new SavedRecord<ProgressionData>(ProgressionKey);
        Load();
        return Task.CompletedTask;
    }

    private void Load()
    {
        var settings = _metaSettingsModel.Settings.ProgressionSettings;
        if (_saved.Read() is { } progression)
        {
            // Levels cannot be drawn without a skin and a palette, whatever the file has lost.
            settings.UnlockStartCustomizables(progression);
            _progressionModel.SetProgressionData(progression);
            return;
        }

        _progressionModel.SetProgressionData(settings.GetDefaultProgressionData());
        SaveProgression();
    }

    private void SaveProgression()
    {
        _isSaveOwed = _isSaveEnabled;
        if (_openBatches == 0)
            SaveWhatIsOwed();
    }

    private void SaveWhatIsOwed()
    {
        if (!_isSaveOwed)
            return;

        _isSaveOwed = false;
        ForceSave();
        Log.Info($"Saved progression {_progressionModel.Progression}");
    }

    public readonly ref struct SaveBatch(ProgressionService service)
    {
        public void Dispose()
        {
            if (--service._openBatches == 0)
                service.SaveWhatIsOwed();
        }
    }
}
