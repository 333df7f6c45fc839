using Zarvane.Common.Effects;
using Zarvane.Common.ScriptableTweens;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>One mesh of a collectible, which looks locked, next in line or unlocked. Flash and tween are optional.</summary>
public sealed class CollectibleElement : Behaviour
{
    /// <summary>The flash is over and the mesh has its colours.</summary>
    public event Action? unlockAnimation;

    public event Action? unlockAction;

    public event Action? lockAction;

    public event Action? nextUnlockable;

    // Looked up on demand: a view is given its level while it may still be asleep.
    public MaterialSwapFlash? MaterialSwapFlash => field ??= Object.Find<MaterialSwapFlash>();

    public TweenSequenceBrain? SequenceBrain => field ??= Object.Find<TweenSequenceBrain>();

    public void SetLockedSettings(MaterialSwapFlashSettings settings) => MaterialSwapFlash?.SetSettings(settings);

    public void SetModeLocked()
    {
        MaterialSwapFlash?.Reset();
        MaterialSwapFlash?.SetIntensity(0, 0);
        lockAction?.Invoke();
    }

    public void SetModeNextUnlockable()
    {
        MaterialSwapFlash?.SetIntensity(1, 1);
        nextUnlockable?.Invoke();
    }

    public void SetModeUnlocked()
    {
        MaterialSwapFlash?.Finish();
        SequenceBrain?.Finish();
        MaterialSwapFlash?.SetIntensity(0, 0);
        unlockAction?.Invoke();
    }

    public void SetCurrency(Currency currency) => MaterialSwapFlash?.SetColors(currency);

    public async Task ShowUnlockAnimation()
    {
        if (MaterialSwapFlash is { } flash)
            await flash.PlayTask();

        unlockAnimation?.Invoke();
        if (SequenceBrain is { } sequence)
        {
            sequence.Reset();
            await sequence.PlayAsync();
        }
    }
}
