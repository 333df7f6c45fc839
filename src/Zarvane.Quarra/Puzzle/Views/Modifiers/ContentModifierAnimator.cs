using Zarvane.Engine.Tweens;
using Zarvane.Quarra.Puzzle.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views.Modifiers;

/// <summary>Keeps a marker in front of every unit that starts with a <typeparamref name="T"/>, until that resolves.</summary>
public abstract class ContentModifierAnimator<T, G> : ContainerView where T : ContentModifier where G : ContentFeedback
{
    private const float ShowDelay = 0.5f;
    private const float DelayBetweenMarkers = 0.2f;
    private const float ShowDuration = 1;

    public required Func<G> markerTemplate;

    /// <summary>How far the markers stand out from the container's front.</summary>
    public float offsetZ;

    /// <summary>Raised once for each unit.</summary>
    public event Action? onResolve;

    /// <summary>The markers by slot. A slot leaves when it resolves, and never comes back.</summary>
    protected Dictionary<int, G> Views { get; } = [];

    /// <summary>By the slot that their unit started in, bottom first.</summary>
    protected OrderedDictionary<int, T> Modifiers { get; } = [];

    protected bool IsActive => Modifiers.Count > 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        model.Appeared += ModelOnAppeared;
        model.ContentModifierChanged += ContentModifierChanged;
    }

    // Units move: a solid one hovers when selected, and all shift when the container grows.
    protected override void OnLateUpdate()
    {
        foreach (var (id, marker) in Views)
            marker.Transform.LocalPosition = GetMarkerPosition(id);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        model.Appeared -= ModelOnAppeared;
        model.ContentModifierChanged -= ContentModifierChanged;
    }

    protected override void Inititialize()
    {
        Modifiers.Clear();
        foreach (var (id, unit) in model.Data.content.Index())
        {
            if (unit.modifier is T modifier)
                Modifiers[id] = modifier;
        }

        if (IsActive)
            InitializeInternal();
    }

    protected virtual void InitializeInternal()
    {
        foreach (var id in Modifiers.Keys)
            Views[id] = Object.Spawn(markerTemplate()).Placed(GetMarkerPosition(id));
    }

    protected virtual void ModelOnAppeared(float delay)
    {
        ContentModifierChanged();
        foreach (var (order, id) in Views.Keys.Order().Index())
        {
            Views[id].Hide(0);
            var wait = (order * DelayBetweenMarkers) + delay + ShowDelay;
            Tween.After(Views[id].Object, wait, () => Views.GetValueOrDefault(id)?.Show(ShowDuration)).Unscaled();
        }
    }

    protected virtual void ContentModifierChanged()
    {
        foreach (var (id, modifier) in Modifiers)
        {
            if (!Views.TryGetValue(id, out var marker))
                continue;

            if (modifier.IsActive)
                OnApply(id, marker);
            else
                OnResolve(id, marker);
        }
    }

    protected virtual void OnApply(int id, G feedback)
    {
    }

    protected virtual void OnResolve(int id, G feedback)
    {
        Views.Remove(id);
        Resolve();
    }

    protected void Resolve() => onResolve?.Invoke();

    private Vector3 GetMarkerPosition(int id) =>
        model.facade.GetLocalUnitCenter(id) + (Vector3.Back * ((model.facade.SectionWidth * 0.5f) + offsetZ));
}
