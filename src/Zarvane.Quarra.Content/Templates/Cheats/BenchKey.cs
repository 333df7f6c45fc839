using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Cheats;

/// <summary>A button of a developer's scene, named after its text.</summary>
internal static class BenchKey
{
    public static SceneObject Build(ButtonStyle style, string text, Action onClick) =>
        Kit.Button(style, onClick).Named(text.Replace(" ", "", StringComparison.Ordinal) + "Button").Sized(316, 130)
            .Row(Kit.Label(text, TextStyle.Counter.On(style)));
}
