using BrimletPuzzleGame.Content;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>Every scene that the program can load.</summary>
public static class GameScenes
{
    /// <summary>In build order: the program starts with the first.</summary>
    public static IReadOnlyList<SceneDefinition> All { get; } =
    [
        new(BootScene.Reference, BootScene.Build),
        new(MenuScene.Reference, MenuScene.Build),
        new(LevelScene.Reference, LevelScene.Build),
        new(KitGallery.Reference, KitGallery.Build),
        new(ClassicScene.Reference, ClassicScene.Build),
        new(CollectibleTestScene.Reference, CollectibleTestScene.Build),
        new(LevelTestScene.Reference, LevelTestScene.Build),
        .. Tutorial.Sample.SampleScenes.All,
        new(AdTestScene.Reference, AdTestScene.Build),
    ];

    /// <summary>The scenes that <c>--scene</c> can start with instead, by the name that it takes.</summary>
    public static IReadOnlyDictionary<string, SceneReference> Entrances { get; } = new Dictionary<string, SceneReference>
    {
        ["collectible-test"] = CollectibleTestScene.Reference,
        ["level-test"] = LevelTestScene.Reference,
        ["classic"] = ClassicScene.Reference,
        ["kit"] = KitGallery.Reference,
        ["tutorial-sample"] = Tutorial.Sample.SampleScenes.Boot,
        ["ad-test"] = AdTestScene.Reference,
    };
}
