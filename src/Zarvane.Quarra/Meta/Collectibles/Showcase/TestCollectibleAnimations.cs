/*
 * Drives a view placed in the scene through its unlocks, with the level held in a field rather
 * than read from the player's progress. The start registers the main camera and resolves the
 * collectibles service before handing the view to the panel, whose rendering may ask that service
 * for a state. Afterwards the public methods step, apply or clear the level, and a pointer release
 * pushes the liquid.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Injection;
using Zarvane.Common.Input;
using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>Plays a collectible's unlocks and wobble in a scene that the start-up has not prepared.</summary>
public sealed class TestCollectibleAnimations : InjectableBehaviour
{
    public required CollectibleView3D view;
    public required AttachToCollectibleAnchor upgrade;
    public int level;
    public float shakeStrength = 1;

    [Inject] private readonly CamerasModel _camerasModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    /// <summary>Does nothing once every piece is unlocked.</summary>
    public void UnlockLevel()
    {
        // The level is raised before the call, so at level 2 the view is asked for 3.
        if (level < view.unlockActions.Length)
            view.Unlock(++level).Forget();
    }

    public void SetLevel() => view.SetLevel(level);

    public void Reset()
    {
        level = 0;
        SetLevel();
        upgrade.SetCollectibleView(view);
    }

    protected override void OnStart()
    {
        var camera = Camera.Main ?? throw new InvalidOperationException("The collectible test needs a main camera.");
        upgrade.SetCamera(camera);
        _camerasModel.SetCameras(camera, camera);
        Injector.Instance.Resolve(_collectiblesService);
        SetLevel();
        upgrade.SetCollectibleView(view);
    }

    protected override void OnUpdate()
    {
        if (InputWrapper.IsPointerUp(ignoreUI: true))
            view.Object.FindInChildren<LiquidShaderBrain>()?.AddTorque(Rng.InsideUnitCircle * shakeStrength);
    }
}
