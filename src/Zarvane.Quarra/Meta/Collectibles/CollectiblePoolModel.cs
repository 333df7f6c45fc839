/*
 * Holds a reference to the pool and forwards calls to it, so users of the views need not know the
 * scene object.
 */
using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Collectibles;

/// <summary>Makes the boot scene's pool of collectible views reachable from everywhere.</summary>
[Singleton]
public sealed class CollectiblePoolModel
{
    /// <summary>
    /// Starts as null: SetPool has to come before the forwarding methods.
    /// </summary>
    public CollectiblePool CollectiblePool { get; set; } = null!;

    public void SetPool(CollectiblePool pool) => CollectiblePool = pool;

    public void Initialize() => CollectiblePool.Initialize();

    public CollectibleView3D GetCollectibleView(int id, int level) => CollectiblePool.GetCollectibleView(id, level);

    /// <summary>
    /// Builds nothing: null means that this view was never built.
    /// </summary>
    public CollectibleView3D? ReleaseCollectibleView(int id, int level) => CollectiblePool.RemoveView(id, level);
}
