namespace Zarvane.Engine.Ui;

/// <summary>Finds what the pointer hits: the hit target that is drawn last at a point.</summary>
public static class UiPointer
{
    /// <summary>
    /// Whether the UI catches the pointer where it is. In a frame with a press or a release this is how things stood before
    /// the UI reacted, so the tap that closes a popup never reaches the board behind it.
    /// </summary>
    public static bool IsPointerOverUi => UiSystem.Current.IsPointerOverUi;

    public static Graphic? HitTest(Vector2 screenPoint)
    {
        Graphic? best = null;
        (int, int, int) bestRank = default;
        foreach (var canvas in UiSystem.Current.Canvases)
        {
            var camera = canvas.ViewCamera;
            var rank = (camera?.Order ?? int.MaxValue, canvas.SortingLayer, canvas.SortingOrder);
            if (camera?.Target is not null || (best is not null && rank.CompareTo(bestRank) < 0))
                continue;

            if (HitBranch(canvas.Object, new Probe(screenPoint, canvas.ScreenToWorld(screenPoint), canvas)) is { } hit)
                (best, bestRank) = (hit, rank);
        }

        return best;
    }

    /// <summary>The object that a tap at the point would click.</summary>
    public static SceneObject? ClickTargetAt(Vector2 screenPoint) => OwnerOf<IClickListener>(HitTest(screenPoint)?.Object);

    /// <summary>
    /// Whether a tap at the point would be ignored as the second half of a double tap whose button has just gone or been
    /// covered. What has taken its place, such as the screen behind a closed popup, is not what the player aimed at.
    /// </summary>
    public static bool IsStrayTap(Vector2 screenPoint) => UiSystem.Current.IsStrayTap(screenPoint);

    /// <summary>The nearest object at or above the start that has an enabled listener of a kind.</summary>
    internal static SceneObject? OwnerOf<T>(SceneObject? start)
    {
        for (var owner = start; owner is not null; owner = owner.Parent)
        {
            for (var i = 0; i < owner.Behaviours.Count; i++)
            {
                if (owner.Behaviours[i] is { IsActiveAndEnabled: true } and T)
                    return owner;
            }
        }

        return null;
    }

    private static Graphic? HitBranch(SceneObject owner, in Probe probe)
    {
        for (var i = owner.Children.Count - 1; i >= 0; i--)
        {
            if (owner.Children[i] is { IsActive: true } child && !Canvas.StartsAt(child) && HitBranch(child, probe) is { } hit)
                return hit;
        }

        for (var i = owner.Behaviours.Count - 1; i >= 0; i--)
        {
            if (owner.Behaviours[i] is Graphic { Enabled: true, IsHitTarget: true } graphic && probe.Hits(graphic))
                return graphic;
        }

        return null;
    }

    private readonly record struct Probe(Vector2 ScreenPoint, Vector2 WorldPoint, Canvas Canvas)
    {
        public bool Hits(Graphic graphic)
        {
            if (!graphic.HitPadding.Shrink(graphic.Rect.LocalRect).Contains(graphic.Rect.WorldToLocalPoint(WorldPoint)))
                return false;

            for (var owner = graphic.Object; owner is not null; owner = owner.Parent)
            {
                for (var i = 0; i < owner.Behaviours.Count; i++)
                {
                    if (owner.Behaviours[i].Enabled && IsStoppedBy(owner.Behaviours[i]))
                        return false;
                }
            }

            return true;
        }

        private bool IsStoppedBy(Behaviour behaviour) => behaviour switch
        {
            CanvasGroup group => !group.BlocksPointer,
            RectClip clip => !clip.WorldArea.Contains(WorldPoint),
            IHitFilter filter => !filter.IsRaycastLocationValid(ScreenPoint, Canvas.ViewCamera),
            _ => false,
        };
    }
}
