namespace BrimletPuzzleGame.Tutorial;

/// <summary>Tells the tutorial that its bottle was selected or poured into. A tap that did neither does not count.</summary>
public sealed class ClickController : Behaviour
{
    private const float OpenDelay = 0.1f;

    public event Action? OnClicked;

    public void Click() => OnClicked?.Invoke();

    /// <summary>At once: a second tap in a moment's grace would drop the selection that the hand relies on.</summary>
    public void CallCloseCollider() => Object.Get<ColliderController>().CloseCollider();

    public void CallOpenCollider() => Object.Get<ColliderController>().OpenColliderAfter(OpenDelay);
}
