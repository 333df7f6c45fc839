using Zarvane.Tutorial.Ctas.Views;

namespace Zarvane.Tutorial.Ctas.Displayers;

/// <summary>Puts a view, such as a pointing hand, over each target.</summary>
public sealed class ShowCtaPrefab : ShowCtaExtra<CtaPrefabData>
{
    public required SceneObject container;

    private readonly Dictionary<CtaData, List<ACtaPrefabView>> _views = new(ReferenceEqualityComparer.Instance);

    public ACtaPrefabView CreateView(CtaPrefabData data, CtaTarget target)
    {
        var view = container.Spawn(data.Value.Prefab());
        view.SetData(data);
        view.SetTarget(target);
        view.Open();

        _views.TryAdd(MainData, []);
        _views[MainData].Add(view);
        return view;
    }

    public override void RemoveCta(CtaData mainData, CtaExtraData data)
    {
        if (_views.Remove(mainData, out var views))
            views.ForEach(view => view.Close());
    }

    protected override void StartCta()
    {
        foreach (var target in MainData.GetTargets())
        {
            if (target.Target.TryGetScreenRect(out _))
                CreateView(ExtraData, target);
        }
    }
}
