/*
 * Walks the asset folders and checks the texts, sprites and shaders found there, so a new asset is
 * covered without a change here. The names come from one listing helper, which strips folder and
 * extension. They are then held against the font and the locales, drawn into an atlas, or looked
 * up among the names that the source can spell.
 */
using System.Text.RegularExpressions;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Text;

namespace Zarvane.Quarra.Tests.Content;

/// <summary>Everything shipped in <c>assets/</c>. Shaders need a GPU: the desktop's tests compile them.</summary>
public sealed class AssetTests : IDisposable
{
    private readonly Sandbox _game = new();

    private static IEnumerable<(string Name, StringTable Table, string Key)> Texts =>
        from name in NamesIn("strings", ".tsv")
        let table = StringTable.Load(name)
        from key in table.Keys
        select (name, table, key);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_text_is_translated_with_the_same_placeholders_in_letters_the_font_has()
    {
        // The query runs only when it is asserted on. The null test comes first, so a missing
        // translation is reported before its letters are looked at.
        var faults =
            from entry in Texts
            from locale in Locales.Available
            let text = entry.Table.Find(entry.Key, locale)
            let english = entry.Table.Find(entry.Key, Locale.English)
            where text is null || !Font.SemiBold.Covers(text) || !Placeholders(text).SetEquals(Placeholders(english))
            select $"{entry.Name}/{entry.Key} in {locale.Code}";

        Assert.NotEmpty(Texts);
        Assert.Empty(faults);

        // Matches the opening brace and the name only, so {count} and {count:N0} both give
        // "{count" and a translation may format a value differently.
        static HashSet<string> Placeholders(string? text) =>
            [.. Regex.Matches(text ?? "", @"\{[\w.]+").Select(match => match.Value)];
    }

    [Fact]
    public void Every_sprite_draws_something() => Assert.All(NamesIn("sprites", ".svg"), name =>
    {
        var texture = SpriteAtlas.Get(Sprite.Load(name), new Vector2(64), alone: true).Texture;
        Assert.Contains(texture.Pending.Single().Pixels.ToArray(), value => value > 0);
    });

    [Fact]
    public void Every_text_sprite_and_shader_is_asked_for_by_the_game()
    {
        var source = new SourceNames();
        var shaders = NamesIn("shaders", ".glsl").Where(name => !name.StartsWith("include/", StringComparison.Ordinal));
        string[] names = [.. Texts.Select(entry => entry.Key), .. NamesIn("sprites", ".svg"), .. shaders];
        var unused = names.Where(name => !source.CanSpell(name)).ToList();
        Assert.True(unused.Count == 0, $"Nothing asks for {string.Join(", ", unused)}.");
        // Made-up names must be refused, or a matcher that accepts anything would pass the check
        // above.
        Assert.DoesNotContain(["victory.leftover", "leftover.about", "home/leftover", "icons/leftover"], source.CanSpell);
    }

    /// <summary>
    /// With folder "strings" and extension ".tsv", "strings/menu.tsv" loses its first 8 and last 4
    /// characters and becomes "menu".
    /// </summary>
    private static IEnumerable<string> NamesIn(string folder, string extension) =>
        Assets.List(folder, $"*{extension}").Select(path => path[(folder.Length + 1)..^extension.Length]);
}
