using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Levels;
using BrimletPuzzleGame.Pouring;
using BrimletPuzzleGame.Storage;
using BrimletPuzzleGame.UndoLastMove;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.Bottles;

/// <summary>The behaviour by which a bottle is known. It starts the bottle's pours.</summary>
public sealed class BottleController : BottlePart
{
    /// <summary>Draws the liquid.</summary>
    public required SpriteRenderer BottleMaskSR;

    private float _preRotateAmount;

    /// <summary>Draws the glass.</summary>
    public SpriteRenderer BottleSpriteRenderer => Object.Get<SpriteRenderer>();

    /// <summary>The record that this bottle was built from, and is saved in.</summary>
    public Bottle HelperBottle { get; set; } = Bottle.Of();

    public bool IsBottleEmpty() => BottleData.NumberOfColorsInBottle <= 0;

    /// <summary>Shows the bottle's contents as they are now, without animation.</summary>
    public void UpdateAfterUndo()
    {
        BottleColorController.SetFillAmount(Tables.GetFillCurrentAmount(BottleData));
        BottleColorController.UpdateTopColorValues(BottleData);
    }

    public void SetOriginalPositionTo(Vector3 position) => BottleAnimationController.SetOriginalPosition(position);

    /// <summary>Pours into <see cref="BottleTransferController.BottleControllerRef"/>, which must accept it.</summary>
    public void StartColorTransfer()
    {
        var target = BottleTransferController.Target;
        var amount = PourRule.Amount(BottleData.Liquid, target.BottleData.Liquid);

        AddActionBottleToActionBottleList();
        BottleFindRotationPointAndDirection.ChoseRotationPointAndDirection(target, PreRotaionAmount());
        BottleTransferController.NumberOfColorsToTransfer = amount;
        target.BottleData.PaintNextSlots(BottleData.TopColorIndex, amount);
        BottleSpriteRendererOrderController.SetSortingOrder(BottleSpriteRenderer, BottleMaskSR);
        StartAnimationChain();
        PreRotateBottle();

        // Both at once, in the order of the taps: whenever the game ends, the saved history fits the saved board.
        JsonManager.UpdateCurrentLevelDatatoJson();
        EventManager.AddMoveToList.Raise(new Move(this, target, amount, BottleData.PreviousTopColorIndex));
    }

    public void AddActionBottleToActionBottleList() => GameManager.Instance.InActionBottleList.Add(this);

    /// <summary>The degrees to which the bottle tilts on its way: the emptier, the further.</summary>
    public float PreRotaionAmount() => _preRotateAmount = BottleData.NumberOfColorsInBottle switch
    {
        4 => 40,
        3 => 60,
        2 => 70,
        _ => 80,
    };

    public void StartAnimationChain()
    {
        BottleAnimationController.DisableCollider();
        BottleFindRotationPointAndDirection.ChoseMovePosition(BottleTransferController, _preRotateAmount);
        BottleAnimationController.StartAnimationChain();
    }

    public void PreRotateBottle() => BottleAnimationController.PlayPreRotateTween(_preRotateAmount);

    protected override void OnCreate() => BottleMaskSR.Material = new Material(GameManager.Instance.Mat);

    protected override void OnStart()
    {
        UpdateAfterUndo();
        BottleColorController.CheckIsBottleSorted(BottleData);
    }
}
