using Zarvane.Engine.Ui;

namespace Zarvane.UiKit;

/// <summary>Chainable setters that place a UI object in its parent. Y runs upward; a new object sits in the middle.</summary>
public static class Placement
{
    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>Moves the pivot, which is the object's middle unless changed, to a distance from its anchor.</summary>
        public T At(float x, float y)
        {
            node.Object.Rect.AnchoredPosition = new Vector2(x, y);
            return node;
        }

        /// <summary>Puts the object's middle at a distance from a point of the parent: <c>At(Anchor.Top, 0, -92)</c>.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0)
        {
            var rect = node.Object.Rect;
            rect.AnchorMin = rect.AnchorMax = anchor;
            return node.At(x, y);
        }

        /// <summary>
        /// Puts a corner or an edge at a distance from the parent's own: <c>Anchored(Anchor.TopLeft, 48, -48)</c>.
        /// </summary>
        public T Anchored(Vector2 anchor, float x = 0, float y = 0) => node.Pivoted(anchor).At(anchor, x, y);

        public T Pivoted(Vector2 pivot)
        {
            node.Object.Rect.Pivot = pivot;
            return node;
        }

        public T Sized(float width, float height) => node.Wide(width).High(height);

        public T Sized(Vector2 size) => node.Sized(size.X, size.Y);

        public T Sized(float side) => node.Sized(side, side);

        public T Wide(float width) => Fix(node, Axes.Horizontal, width);

        public T High(float height) => Fix(node, Axes.Vertical, height);

        /// <summary>Takes the size of its text, or of its row, column or grid.</summary>
        public T Fitted(Axes axes = Axes.Both)
        {
            node.Object.Rect.Fit = axes;
            return node;
        }

        /// <summary>Covers the parent, less the insets. A row or a column around it leaves it alone.</summary>
        public T Stretch(Insets insets = default)
        {
            var rect = node.Object.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
            rect.OffsetMin = new Vector2(insets.Left, insets.Bottom);
            rect.OffsetMax = new Vector2(-insets.Right, -insets.Top);
            return node.Fitted(Axes.None).Floating();
        }

        public T Stretch(float left, float top, float right, float bottom) => node.Stretch(new Insets(left, top, right, bottom));

        /// <summary>Runs along the whole of one edge of the parent: <c>Docked(Anchor.Bottom, 180)</c>.</summary>
        public T Docked(Vector2 edge, float thickness)
        {
            var along = edge.X == Anchor.Center.X ? Vector2.UnitX : Vector2.UnitY;
            var rect = node.Object.Rect;
            (rect.AnchorMin, rect.AnchorMax) = (edge - along / 2, edge + along / 2);
            rect.SizeDelta = (Vector2.One - along) * thickness;
            return node.Pivoted(edge).At(0, 0).Fitted(Axes.None);
        }

        /// <summary>Takes a share of the spare room in a row or a column.</summary>
        public T Flexible(float share = 1)
        {
            (node.Object.Rect.Flex, node.Object.Rect.IgnoresLayout) = (share, false);
            return node;
        }

        /// <summary>Keeps its own place inside a row, a column or a grid.</summary>
        public T Floating()
        {
            node.Object.Rect.IgnoresLayout = true;
            return node;
        }

        /// <summary>Cuts off whatever reaches outside the object.</summary>
        public T Clipped(Insets padding = default)
        {
            node.Object.With(new RectClip { Padding = padding });
            return node;
        }
    }

    /// <summary>A given length ends both fitting and stretching in its direction.</summary>
    private static T Fix<T>(T node, Axes axis, float length) where T : ISceneNode
    {
        var rect = node.Object.Rect;
        var i = axis == Axes.Horizontal ? 0 : 1;
        if (rect.AnchorMin[i] != rect.AnchorMax[i])
        {
            rect.AnchorMin = rect.AnchorMin.WithElement(i, 0.5f);
            rect.AnchorMax = rect.AnchorMax.WithElement(i, 0.5f);
            rect.IgnoresLayout = false;
        }

        rect.SizeDelta = rect.SizeDelta.WithElement(i, length);
        return node.Fitted(rect.Fit & ~axis);
    }
}
