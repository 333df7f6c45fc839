using Zarvane.Quarra.Content.Settings;
using Zarvane.Sdk.Content;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Scenes;

/// <summary>The SDK on its own, with every ad format switched on.</summary>
public static class AdTestScene
{
    public static readonly SceneReference Reference = new("Scenes/AdTest");

    public static IEnumerable<SceneObject> Build() => [Kit.UiCamera().Object, AdTestScreen.Build(), SdkContent.TestRoot()];
}
