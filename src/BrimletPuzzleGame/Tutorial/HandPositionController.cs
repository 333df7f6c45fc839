namespace BrimletPuzzleGame.Tutorial;

/// <summary>Moves the hand from the first bottle to the second, and takes it away. Give it both before showing it.</summary>
public sealed class HandPositionController : Behaviour
{
    public Vector3 transferPosition;
    public ClickController? leftBottleClicker;
    public ClickController? rightBottleClicker;

    public void MoveRight() => Transform.Position = transferPosition;

    public void DestroyHand() => Object.SetActive(false);

    protected override void OnEnable()
    {
        leftBottleClicker?.OnClicked += OnFirstSelected;
        rightBottleClicker?.OnClicked += DestroyHand;
    }

    protected override void OnDisable()
    {
        leftBottleClicker?.OnClicked -= OnFirstSelected;
        rightBottleClicker?.OnClicked -= DestroyHand;
    }

    private void OnFirstSelected()
    {
        MoveRight();
        leftBottleClicker?.CallCloseCollider();
        rightBottleClicker?.CallOpenCollider();
    }
}
