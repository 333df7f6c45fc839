using Zarvane.Engine.Rendering.Sprites;

namespace Zarvane.Engine.Text;

/// <summary>
/// The pictures of sprite tags. <c>assets/sprites/{sheet}.tsv</c> pairs names with sprites, a pair a line;
/// any other name is an icon's ("coin") or a sprite's ("icons/coin").
/// </summary>
internal sealed class InlineSprites
{
    private readonly Dictionary<(string Sheet, string Name), Sprite?> _found = [];

    /// <summary>Null for an empty name, and, with an error in the log, for an unknown one.</summary>
    public static Sprite? Find(string sheet, string name)
    {
        var found = EngineState.Get<InlineSprites>()._found;
        if (!found.TryGetValue((sheet, name), out var sprite))
            found[(sheet, name)] = sprite = name == "" ? null : Load(sheet, name);
        return sprite;
    }

    private static Sprite? Load(string sheet, string name)
    {
        var list = $"sprites/{sheet}.tsv";
        var lines = Assets.Exists(list) ? Assets.ReadText(list).Split('\n') : [];
        var listed = lines.Select(line => line.Trim().Split('\t')).Where(pair => pair[0] == name).Select(pair => pair[^1]);
        if (listed.Concat([$"icons/{name}", name]).FirstOrDefault(Sprite.Exists) is { } path)
            return Sprite.Load(path);

        Log.Error($"There is no inline sprite '{name}'.");
        return null;
    }
}
