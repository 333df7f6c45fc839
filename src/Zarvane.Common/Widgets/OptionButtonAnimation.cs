using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Fans a list of buttons out from the first, and folds them back from the last.</summary>
public sealed class OptionButtonAnimation : Behaviour
{
    private const float OpenX = 50;
    private const float OpenDegrees = -90;
    private const float TurnSeconds = 0.25f;

    /// <summary>The first one opens the fan, and its first child turns.</summary>
    public required List<SceneObject> buttonList;
    public bool isEnabled;

    /// <summary>The anchored x of a folded button.</summary>
    public float offsetX;
    public Ease translateEase = Ease.OutBack;
    public float translateDuration = 0.25f;
    public float translateDelay = 0.05f;

    private readonly List<Tween> _tweens = [];

    /// <summary>Ignored while the fan still moves.</summary>
    public void Trigger()
    {
        if (_tweens.Exists(tween => tween.IsActive))
            return;

        _tweens.Clear();
        isEnabled = !isEnabled;

        var turn = Rotations.Euler(0, 0, isEnabled ? OpenDegrees : 0);
        _tweens.Add(buttonList[0].Children[0].Transform.RotateLocalTo(turn, TurnSeconds).Eased(Ease.OutBack));
        for (var i = 1; i < buttonList.Count; i++)
        {
            _tweens.Add(buttonList[i].Rect
                .MoveAnchoredXTo(isEnabled ? OpenX : offsetX, translateDuration)
                .Eased(translateEase)
                .Delayed(translateDelay * (isEnabled ? i - 1 : buttonList.Count - i)));
        }
    }

    protected override void OnDestroy() => _tweens.ForEach(tween => tween.Kill());
}
