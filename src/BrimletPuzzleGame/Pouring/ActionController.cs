/*
 * Turns a press on a bottle into a selection, a pour or a refusal. OnUpdate casts a ray at the
 * pointer and hands the bottle it hits to Tap, which selects it when nothing is selected yet, and
 * otherwise cancels, pours or refuses. Selecting runs as a routine because it may have to wait for
 * pours into that bottle. FirstBottle is the state these steps share, and an undo, an added bottle
 * or a destroyed level clears it.
 */
using BrimletPuzzleGame.Bottles;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Tutorial;
using Zarvane.Engine.Input;
using Zarvane.Engine.Physics;
using Zarvane.Engine.Rendering;

namespace BrimletPuzzleGame.Pouring;

/// <summary>Turns taps into selections and pours. Any number of pours may run at once.</summary>
public sealed class ActionController : EventListener
{
    private const float RayStart = -10;

    private bool _wasPlaying;

    /// <summary>The selected bottle.</summary>
    public BottleController? FirstBottle { get; private set; }

    private static bool IsPlaying => GameManager.gameState == GameState.Play && !GameManager.Instance.IsLevelWon;

    public static Vector2 GetMousePos2D() => Camera.Main!.ScreenToWorldPoint(Pointer.Position.WithZ()).XY;

    public void CancelSelection()
    {
        FirstBottle?.BottleAnimationController.OnSelectionCanceled();
        FirstBottle = null;
    }

    protected override void Subscribe()
    {
        On(EventManager.UndoLastMove, CancelSelection);
        On(EventManager.AddExtraEmptyBottle, CancelSelection);
        On(EventManager.LevelDestroyed, ForgetSelection);
    }

    protected override void OnUpdate()
    {
        // A click within one frame may just have closed a popup, and was not meant for the bottle behind it.
        if (!Pointer.WasPressed || !IsPlaying || !_wasPlaying)
            return;

        var ray = new Ray(GetMousePos2D().WithZ(RayStart), Vector3.Forward);
        if (Raycaster.Cast(ray, out var hit) && hit.Collider.Object.TryGet<BottleController>(out var bottle))
            Tap(bottle);
    }

    /// <summary>
    /// Set after OnUpdate has read it, so that OnUpdate sees the state of the frame before.
    /// </summary>
    protected override void OnLateUpdate() => _wasPlaying = IsPlaying;

    private void Tap(BottleController bottle)
    {
        if (FirstBottle is not { } source)
            StartRoutine(token => Select(bottle, token));
        else if (bottle == source)
            CancelSelection();
        else if (bottle.BottleTransferController.FillBottleCheck(source.BottleData.TopColorIndex))
            Pour(source, bottle);
        else
            Refuse(PourRule.IsFull(bottle.BottleData.Liquid) ? "second bottle full!" : "top colors not matching!");
    }

    private async Task Select(BottleController bottle, CancellationToken token)
    {
        // Play goes on during the wait: more pours may come in and fill the bottle, or it may be taken by a later tap.
        while (CanPick(bottle) && bottle.BottleAnimationController.BottleIsLocked)
            await bottle.BottleAnimationSpeedUp.SpeedUpActions(bottle.BottleData, token);
        // The loop also ends when the bottle stops being pickable, so the reason for leaving it is
        // tested again.
        if (!CanPick(bottle))
            return;

        // Another selection may have finished during the wait; its bottle is put back first.
        CancelSelection();
        FirstBottle = bottle;
        bottle.BottleAnimationController.OnSelected();
        bottle.Object.Find<ClickController>()?.Click();
    }

    private static bool CanPick(BottleController bottle) =>
        PourRule.CanPick(bottle.BottleData.Liquid) && !GameManager.Instance.InActionBottleList.Contains(bottle);

    private void Pour(BottleController source, BottleController target)
    {
        // Cleared without OnSelectionCanceled, because the source now flies off, and MoveAnimation
        // kills its selection tween.
        FirstBottle = null;
        source.BottleTransferController.BottleControllerRef = target;
        target.BottleTransferController.BottleControllerRef = source;
        // Added before the transfer starts, so that a Select waiting on the target can hurry this
        // source too.
        target.BottleData.ActionBottles.Add(source);
        source.StartColorTransfer();
        target.Object.Find<ClickController>()?.Click();
    }

    private void Refuse(string reason)
    {
        CancelSelection();
        Log.Info(reason);
    }

    private void ForgetSelection()
    {
        // Ends a Select that is still waiting, which could otherwise pick a bottle of the
        // destroyed level.
        StopRoutines();
        FirstBottle = null;
    }
}
