using Zarvane.Common.Effects;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>The root of a collectible's 3D model. Its level is the number of pieces that are unlocked.</summary>
public sealed class CollectibleView3D : Behaviour
{
    /// <summary>One for each upgrade step: action i is what level i + 1 reveals.</summary>
    public CollectibleUnlockAction[] unlockActions = [];

    /// <summary>The look of locked pieces.</summary>
    public MaterialSwapFlashSettings? materialSwapSettings;

    public int Level { get; private set; }

    /// <summary>Where the upgrade panel attaches.</summary>
    public Transform? NextUnlockAnchor { get; private set; }

    /// <summary>Shows a level at once, without animation. A negative level changes nothing.</summary>
    public void SetLevel(int level)
    {
        if (level < 0)
            return;

        // A view under a hidden screen has not been created yet.
        ShareSettings();
        for (var i = 0; i < unlockActions.Length; i++)
        {
            if (i < level)
                unlockActions[i].SetModeUnlocked();
            else
                unlockActions[i].SetModeLocked();
        }

        Reach(level);
    }

    /// <summary>Outlines the piece that the step from a level reveals, in the colours of the currency that pays for it.</summary>
    public void ShowNextUnlockable(int level, Currency currency)
    {
        if (level < 0 || level >= unlockActions.Length)
            return;

        unlockActions[level].SetModeNextUnlockable();
        unlockActions[level].SetCurrency(currency);
    }

    /// <summary>Plays the arrival at a level.</summary>
    public async Task Unlock(int level)
    {
        if (level <= 0)
            return;

        Log.Info($"Unlock Level {level}");
        var action = unlockActions[level - 1];

        // Levels gained out of sight would otherwise leave their pieces locked.
        if (Level < level - 1)
            SetLevel(level - 1);

        await action.ShowUnlockAnimation();
        Reach(level);
    }

    protected override void OnCreate() => ShareSettings();

    private void ShareSettings()
    {
        if (materialSwapSettings is null)
            return;

        foreach (var action in unlockActions)
            action.SetMaterialSwapSettings(materialSwapSettings);
    }

    private void Reach(int level)
    {
        Level = level;
        if (level < unlockActions.Length)
            NextUnlockAnchor = unlockActions[level].UIAnchor;
    }
}
