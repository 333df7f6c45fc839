/*
 * Stretches a mesh over the container and fades all the sprites below it as one. Resize and
 * SetColor may be repeated as the container changes; Show fades the sprites in. Hide sinks and
 * flattens the cover, starts the mesh's effect and the fade-out shortly after, and ends by
 * destroying the object.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>A cover for a container of any skin, with a lock of sprites hanging from its top.</summary>
public sealed class MeshLockedByColorView : LockedByColorView
{
    private const float FadeDelay = 0.1f;
    private const float LifeAfterHide = 3;

    /// <summary>For sections of size 1, with blend shape 0 spanning the capacities. Its object has the fading effect.</summary>
    public required MeshRenderer meshRenderer;

    public required SpriteRenderer colorRenderer;

    /// <summary>Kept at the front edge of the container's top.</summary>
    public required Transform hanger;

    private SpriteRenderer[] _sprites = [];
    private Tween? _fade;

    public override void Resize()
    {
        meshRenderer.SetBlendShapeWeight(0, LiquidMeshContainerFacade.GetBlendShapeRatio(facade.Data) * 100);
        // Y takes the height of one section, not of the container, because the blend shape already
        // stretches the mesh over the capacity.
        meshRenderer.Transform.LocalScale = facade.Size with { Y = facade.SectionHeight };
        // Measured from the container's centre: a height of 4 and a section width of 1 give (0, 2,
        // -0.5).
        hanger.LocalPosition = new Vector3(0, facade.Size.Y * 0.5f, -facade.SectionWidth * 0.5f);
    }

    /// <summary>
    /// Keeps the current alpha, so a new colour does not disturb a fade or reveal a cover not yet
    /// shown.
    /// </summary>
    public override void SetColor(Color color) => colorRenderer.Color = color.WithAlpha(colorRenderer.Color.A);

    public override void Show(float duration) => FadeColor(1, duration);

    public override void Hide(float duration)
    {
        HidesContents = false;
        _ = new Sequence(Object)
            .Append(Transform.MoveLocalYTo(Transform.LocalPosition.Y - (facade.SectionHeight * facade.NSection), duration))
            .Join(Transform.ScaleTo(Transform.LocalScale with { Y = 0 }, duration))
            .InsertCall(FadeDelay, () =>
            {
                meshRenderer.Object.Get<EffectController>().Play();
                FadeColor(0, duration);
            })
            .InsertCall(LifeAfterHide, OnComplete);
    }

    protected override void OnCreate()
    {
        // Must be filled before SetAlpha, which works only on this list.
        _sprites = [.. Object.FindAllInChildren<SpriteRenderer>()];
        SetAlpha(0);
    }

    private void FadeColor(float alpha, float duration)
    {
        _fade?.Kill();
        // The start is the opposite of the target, not the current alpha: a target of 0 runs from
        // 1 to 0.
        _fade = Tween.Between(Object, 1 - alpha, alpha, duration, SetAlpha);
    }

    private void SetAlpha(float alpha)
    {
        foreach (var sprite in _sprites)
            sprite.Color = sprite.Color.WithAlpha(alpha);
    }

    private void OnComplete()
    {
        // Another cover may have taken the place by now, and that one must stay.
        if (facade.Cover == this)
            facade.Cover = null;
        Object.Destroy();
    }
}
