/*
 * Passes a change of look on to all meshes of one upgrade step, so that they change as one piece.
 * CollectibleView3D holds these by level and decides which is locked, next or unlocked.
 */
using Zarvane.Common.Effects;
using Zarvane.Quarra.Meta.Inventory;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>The meshes that one upgrade reveals, and the place of the upgrade panel while they are next.</summary>
public readonly record struct CollectibleUnlockAction(string name, CollectibleElement[] elements, Transform UIAnchor)
{
    public void SetMaterialSwapSettings(MaterialSwapFlashSettings settings) =>
        Array.ForEach(elements, element => element.SetLockedSettings(settings));

    public void SetModeUnlocked() => Array.ForEach(elements, element => element.SetModeUnlocked());

    public void SetModeLocked() => Array.ForEach(elements, element => element.SetModeLocked());

    public void SetModeNextUnlockable()
    {
        // Locking comes first because it resets the flash and sets its intensity to 0; done
        // afterwards, it would wipe out the highlight.
        SetModeLocked();
        Array.ForEach(elements, element => element.SetModeNextUnlockable());
    }

    public void SetCurrency(Currency currency) => Array.ForEach(elements, element => element.SetCurrency(currency));

    /// <summary>
    /// The elements animate side by side, and the task ends with the slowest. With no elements it
    /// is complete at once.
    /// </summary>
    public Task ShowUnlockAnimation() => Task.WhenAll(Array.ConvertAll(elements, element => element.ShowUnlockAnimation()));
}
