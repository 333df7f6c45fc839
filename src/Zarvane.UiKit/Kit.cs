using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.UiKit;

/// <summary>
/// Recipes for everything on a screen. Each builds a fresh, inert object and returns the behaviour by which it is known;
/// <see cref="Placement"/>, <see cref="Arrangement"/> and <see cref="Styling"/> chain on from there.
/// </summary>
public static partial class Kit
{
    /// <summary>The share of its size to which a text may shrink when it runs out of room.</summary>
    private const float SmallestText = 0.55f;

    /// <summary>An empty rectangle, to group or to place things.</summary>
    public static SceneObject Node(string name = "Node") => new(name, new UiRect());

    /// <summary>An object for a behaviour of the UI.</summary>
    public static T Node<T>(string name, T behaviour) where T : Behaviour
    {
        Node(name).With(behaviour);
        return behaviour;
    }

    /// <summary>The camera that draws the canvases, for which one unit is one logical pixel. A game keeps a single one.</summary>
    public static Camera UiCamera() => Engine.Ui.UiCamera.Build();

    /// <summary>A whole screen of UI, drawn over those of a lower order.</summary>
    public static Canvas Canvas(string name = "Canvas", int order = 0) =>
        Node(name, new Canvas { SortingOrder = order }).Sized(Screen.Size).OnLayer(Engine.Ui.UiCamera.Layer);

    /// <summary>A whole screen of UI behind everything else that a scene's own camera draws.</summary>
    public static Canvas CanvasBehind(Camera camera, string name = "Backdrop") =>
        Node(name, new Canvas { Camera = camera, SortingLayer = -100 }).Sized(Screen.Size);

    /// <summary>A part of a screen that fades as one. It covers its parent.</summary>
    public static CanvasGroup Group(string name = "Group") => Node(name, new CanvasGroup()).Stretch();

    /// <summary>A row as large as its children.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject> children) => Node("Row").Fitted().Row(children);

    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Row").Fitted().Row(spacing, children);

    /// <summary>A column as large as its children.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Node("Column").Fitted().Column(spacing, children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static SceneObject Spacer() => Node("Spacer").Sized(0).Flexible();

    /// <summary>A label as large as its text. Given a size, or short of room in a row or a column, it shrinks the text.</summary>
    public static Label Label(TextStyle style) => Label("", style);

    public static Label Label(string text, TextStyle? style = null)
    {
        var look = style ?? TextStyle.Heading;
        var label = new Label
        {
            Text = text,
            Font = look.Font,
            FontSize = look.Size,
            MinFontSize = look.Size * SmallestText,
            Color = look.Color,
            OutlineColor = look.Outline,
            Alignment = TextAlignment.Center,
            Wrap = false,
        };
        return Node("Label", label).Fitted();
    }

    /// <summary>A label that follows the language. With an empty string it is a plain label, for code to fill.</summary>
    public static Label Label(LocalizedString text, TextStyle? style = null, params object?[] arguments) =>
        text.IsEmpty ? Label("", style) : Label("", style).With(new LocalizedText { Reference = text, Arguments = arguments });

    /// <summary>A picture stretched over its rectangle, which starts at the picture's own size.</summary>
    public static Image Image(Sprite? sprite = null) =>
        Node("Image", new Image { Sprite = sprite }).Sized(sprite?.Size ?? new(100));

    /// <summary>A picture that keeps its shape inside a square.</summary>
    public static Image Icon(Sprite? sprite, float size = 96) =>
        Node("Icon", new Image { Sprite = sprite, PreserveAspect = true }).Sized(size);

    /// <summary>A clipped list that covers its parent. Its contents start at the top or the left, and set its length.</summary>
    public static ScrollView Scroll(Axes axes = Axes.Vertical)
    {
        var content = Node("Content").Docked(axes == Axes.Horizontal ? Anchor.Left : Anchor.Top, 0).Fitted(axes);
        return Node("Scroll", new ScrollView { content = content.Rect, Axes = axes })
            .With(new ContentSlot(content.Rect))
            .Add(content)
            .Stretch()
            .Clipped()
            .Blocking();
    }
}
