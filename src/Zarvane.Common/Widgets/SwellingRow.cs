using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Centres its children in a row by their scaled widths, so that one that swells pushes its neighbours aside.</summary>
public sealed class SwellingRow : UiBehaviour
{
    public float spacing;

    // A layout group would not do: a change of scale does not lay it out again.
    protected override void OnLateUpdate()
    {
        var children = Object.Children;
        var x = 0f;
        for (var i = 0; i < children.Count; i++)
            x -= RoomOf(children[i]) / 2;

        for (var i = 0; i < children.Count; i++)
        {
            var room = RoomOf(children[i]);
            children[i].Rect.AnchoredPosition = new Vector2(x + room / 2, 0);
            x += room;
        }
    }

    private float RoomOf(SceneObject child) => child.IsActiveSelf ? (child.Rect.Width + spacing) * child.Rect.LocalScale.X : 0;
}
