using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>Builds one 3D view for each collectible and level asked for, and lends the same one to every caller.</summary>
public sealed class CollectiblePool : InjectableBehaviour
{
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;

    private readonly Dictionary<long, CollectibleView3D> _views = [];

    /// <summary>The key of a view. Id and level each have a half of it, so no two pairs share one.</summary>
    public static long GetHash(int id, int level) => ((long)id << 32) + level;

    /// <summary>Builds every collectible at its current level, so that the first screen does not have to.</summary>
    public void Initialize()
    {
        _views.Clear();
        foreach (var collectible in _collectiblesModel.MilestoneToCollectible.Values)
            AddView(collectible, _collectiblesService.GetCollectibleLevel(collectible.id));
    }

    /// <summary>A negative level, which is that of a locked collectible, counts as 0 throughout the pool.</summary>
    public void AddView(CollectibleData data, int level)
    {
        var key = KeyOf(data.id, level);
        if (_views.ContainsKey(key))
            return;

        level = Math.Max(level, 0);
        var view = data.view3D();
        view.Object.Name = $"{key} => {data.name}, id {data.id},level:{level}";
        Object.Spawn(view);
        _views.Add(key, view);
        view.SetLevel(level);
        view.Object.SetActive(false);
    }

    public CollectibleView3D GetCollectibleView(int id, int level)
    {
        AddView(_collectiblesModel.GetCollectibleData(id) ?? throw new ArgumentException($"Unknown collectible {id}"), level);
        var view = _views[KeyOf(id, level)];
        view.Object.SetActive(true);
        return view;
    }

    /// <summary>Gives the view if it was ever built. It stays in the pool, as active as it was.</summary>
    public CollectibleView3D? RemoveView(int id, int level) => _views.GetValueOrDefault(KeyOf(id, level));

    private static long KeyOf(int id, int level) => GetHash(id, Math.Max(level, 0));
}
