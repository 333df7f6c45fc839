/*
 * Each method hands Tween.To the target's scene object as owner, a getter and a setter for one
 * property, the end value and the duration, and returns the resulting tween to the caller.
 */
using Zarvane.Engine.Tweens;

namespace Zarvane.Engine.Ui;

/// <summary>Tweens of UI objects, owned by the object.</summary>
public static class UiTweens
{
    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.To(group.Object, () => group.Alpha, value => group.Alpha = value, alpha, duration);

    public static Tween FadeTo(this Graphic graphic, float alpha, float duration) =>
        Tween.To(graphic.Object, () => graphic.Alpha, value => graphic.Alpha = value, alpha, duration);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image.Object, () => image.FillAmount, value => image.FillAmount = value, amount, duration);

    extension(UiRect rect)
    {
        // Writes only the position, so LocalRect stays equal and Refresh returns before it
        // invalidates any layout.
        public Tween MoveAnchoredTo(Vector2 end, float duration) =>
            Tween.To(rect.Object, () => rect.AnchoredPosition, value => rect.AnchoredPosition = value, end, duration);

        // The setter goes through LocalPosition, so z moves too, while the anchored x and y are
        // derived back from it.
        public Tween MoveAnchoredTo(Vector3 end, float duration) =>
            Tween.To(rect.Object, () => rect.AnchoredPosition3D, value => rect.AnchoredPosition3D = value, end, duration);

        // Rereads the position at each write and replaces only X: at (10, 40), writing 25 gives
        // (25, 40). A simultaneous Y tween therefore keeps its progress.
        public Tween MoveAnchoredXTo(float end, float duration) => Tween.To(
            rect.Object,
            () => rect.AnchoredPosition.X,
            x => rect.AnchoredPosition = rect.AnchoredPosition with { X = x },
            end,
            duration);

        public Tween MoveAnchoredYTo(float end, float duration) => Tween.To(
            rect.Object,
            () => rect.AnchoredPosition.Y,
            y => rect.AnchoredPosition = rect.AnchoredPosition with { Y = y },
            end,
            duration);
    }
}
