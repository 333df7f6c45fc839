using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Containers;

/// <summary>The signs in front of single units.</summary>
internal static class UnitMarkers
{
    public static HiddenFeedback QuestionMark()
    {
        var text = new WorldLabel { Text = "?", FontSize = 0.76f, SortingOrder = BoardOrder.Markers };
        var marker = new HiddenFeedback { text = text };
        new SceneObject("HiddenMarker").With(marker, text);
        return marker;
    }

    public static FirstTryFeedback Token()
    {
        var token = new SpriteRenderer { Sprite = Icons.Token, Size = new Vector2(0.72f), SortingOrder = BoardOrder.Markers };
        var marker = new FirstTryFeedback { renderer = token };
        new SceneObject("FirstTryMarker").With(marker, token);
        return marker;
    }
}
