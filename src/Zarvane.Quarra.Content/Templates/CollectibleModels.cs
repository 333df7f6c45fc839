/*
 * Makes a new scene object, named after the collectible, on each call and returns the view
 * attached to it, not the object itself.
 */
using Zarvane.Quarra.Meta.Collectibles;

namespace Zarvane.Quarra.Content.Templates;

/// <summary>The 3D model of each collectible.</summary>
public static class CollectibleModels
{
    public static CollectibleView3D PotionStill() => Model("Potion Still");

    public static CollectibleView3D Cauldron() => Model("Cauldron");

    public static CollectibleView3D Hourglass() => Model("Hourglass");

    public static CollectibleView3D Lantern() => Model("Lantern");

    public static CollectibleView3D BellTower() => Model("Bell Tower");

    public static CollectibleView3D Orrery() => Model("Orrery");

    /// <summary>
    /// With returns the scene object, so Get is needed to fetch the view just attached.
    /// </summary>
    private static CollectibleView3D Model(string name) =>
        new SceneObject(name).With(new CollectibleView3D()).Get<CollectibleView3D>();
}
