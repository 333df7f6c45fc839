using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.Screens.Popups;

/// <summary>A popup whose items pop in one after another. It can be left once the last one is there.</summary>
public sealed class InformationPopup : Popup
{
    public required Button quitButton;
    public required List<UiRect> children;

    /// <summary>When off, the items are there from the start.</summary>
    public bool playAnimation = true;
    public float scaleDuration = 0.5f;

    /// <summary>Each item waits this many seconds longer after the one before it.</summary>
    public float scaleDelay = 0.1f;
    public Ease scaleEase = Ease.OutBack;
    public Vector3 targetScale = Vector3.One;

    public override void Open()
    {
        base.Open();
        quitButton.Interactable = false;

        var entrance = new Sequence(Object);
        for (var i = 0; i < children.Count; i++)
        {
            children[i].LocalScale = playAnimation ? Vector3.Zero : targetScale;
            if (playAnimation)
                entrance.Append(children[i].ScaleTo(targetScale, scaleDuration).Delayed(scaleDelay * i).Eased(scaleEase));
        }

        entrance.OnComplete(() => quitButton.Interactable = true);
    }
}
