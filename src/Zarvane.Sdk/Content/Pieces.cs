/*
 * Makes bare scene objects straight from engine types, without Kit. Overlay builds on Stretched,
 * while Text and Press build on Box. Text and Press return the component, whose Object gives the
 * scene object.
 */
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Sdk.Content;

/// <summary>What the SDK's templates share.</summary>
internal static class Pieces
{
    /// <summary>A canvas over everything that the game draws.</summary>
    public static SceneObject Overlay(string name, OverlayOrder order) =>
        Stretched(name).With(new Canvas { RenderMode = RenderMode.ScreenOverlay, SortingOrder = (int)order });

    /// <summary>
    /// With the anchors at the parent's opposite corners and no size of its own, the rectangle
    /// follows the parent's size.
    /// </summary>
    public static SceneObject Stretched(string name) =>
        new(name, new UiRect { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One, SizeDelta = Vector2.Zero });

    public static SceneObject Box(string name, float y, float width, float height) =>
        new(name, new UiRect { AnchoredPosition = new Vector2(0, y), SizeDelta = new Vector2(width, height) });

    public static Label Text(string name, float y, string text = "")
    {
        var label = new Label { Text = text, FontSize = 48 };
        Box(name, y, 900, 120).With(label);
        return label;
    }

    public static Button Press(string name, float y, Label label, Action? onClick = null)
    {
        // Image and button share one object, and the image is the hit target that lets the button
        // receive taps. The label goes in as a child.
        var button = new Button(onClick);
        Box(name, y, 600, 140).With(new Image { Color = Color.Hex(0x6C44CC), IsHitTarget = true }, button).Add(label.Object);
        return button;
    }
}
