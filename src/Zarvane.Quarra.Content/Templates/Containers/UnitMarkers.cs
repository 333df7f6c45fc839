using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The signs in front of single units.</summary>
internal static class UnitMarkers
{
    /// <summary>The camera looks down, so what is in front of a unit seems lower than it.</summary>
    private const float Lift = 0.1f;

    public static HiddenFeedback QuestionMark()
    {
        var text = new WorldLabel { Text = "?", FontSize = 0.76f, SortingOrder = BoardOrder.Markers };
        var marker = new HiddenFeedback { text = text };
        new SceneObject("HiddenMarker").With(marker).Add(new SceneObject("Sign").With(text).Placed(0, Lift));
        return marker;
    }

    public static FirstTryFeedback Token()
    {
        var token = new SpriteRenderer { Sprite = Icons.Token, Size = new Vector2(0.72f), SortingOrder = BoardOrder.Markers };
        var marker = new FirstTryFeedback { renderer = token, releaseRise = 0.7f, ease = Ease.OutCubic };
        new SceneObject("FirstTryMarker").With(marker).Add(new SceneObject("Sign").With(token).Placed(0, Lift));
        return marker;
    }
}
