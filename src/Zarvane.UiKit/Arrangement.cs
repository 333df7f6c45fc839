using Zarvane.Engine.Ui;

namespace Zarvane.UiKit;

/// <summary>
/// Chainable setters that fill a UI object. They reach the place where its contents belong (a button's face, a popup's
/// body, a list's moving part), while <c>Add</c> puts children on the object itself, as a badge wants.
/// </summary>
public static class Arrangement
{
    private const float RowSpacing = 16;

    extension<T>(T node) where T : ISceneNode
    {
        /// <summary>The object that holds the contents: the parent for any that are added later.</summary>
        public SceneObject Contents => node.Object.Find<ContentSlot>()?.Content.Object ?? node.Object;

        /// <summary>Adds contents that place themselves.</summary>
        public T Holding(params IEnumerable<SceneObject> children)
        {
            node.Contents.Add(children);
            return node;
        }

        public T Row(params IEnumerable<SceneObject> children) => node.Row(RowSpacing, children);

        public T Row(float spacing, params IEnumerable<SceneObject> children) =>
            LaidOut(node, new RowLayout { Spacing = spacing }, children);

        public T Column(params IEnumerable<SceneObject> children) => node.Column(Sizes.Gap, children);

        public T Column(float spacing, params IEnumerable<SceneObject> children) =>
            LaidOut(node, new ColumnLayout { Spacing = spacing }, children);

        public T Grid(int columns, Vector2 cell, float spacing, params IEnumerable<SceneObject> children) =>
            LaidOut(node, new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(spacing) }, children);

        /// <summary>Follows <c>Row</c>, <c>Column</c> or <c>Grid</c>.</summary>
        public T Padded(Insets padding)
        {
            node.Contents.Get<LayoutGroup>().Padding = padding;
            return node;
        }

        public T Padded(float left, float top, float right, float bottom) => node.Padded(new Insets(left, top, right, bottom));

        /// <summary>
        /// Follows <c>Row</c>, <c>Column</c> or <c>Grid</c>, which centre their children unless told otherwise.
        /// </summary>
        public T Aligned(Vector2 anchor)
        {
            node.Contents.Get<LayoutGroup>().Alignment = anchor;
            return node;
        }

        /// <summary>
        /// Follows <c>Row</c> or <c>Column</c>: makes all children as high as the row or as wide as the column.
        /// </summary>
        public T Filled()
        {
            node.Contents.Find<RowLayout>()?.StretchesChildren = true;
            node.Contents.Find<ColumnLayout>()?.StretchesChildren = true;
            return node;
        }
    }

    private static T LaidOut<T>(T node, LayoutGroup group, IEnumerable<SceneObject> children) where T : ISceneNode
    {
        node.Contents.With(group).Add(children);
        return node;
    }
}
