/*
 * Checks translated text from a small table that the constructor installs in the sandbox's
 * Translator. Tests pick a locale, set variables in the shared "common" group and read entries
 * through LocalizedString or a spawned LocalizedText. Stepping the game lets changes to variables
 * and locale reach the displayed text.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Localization;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Tabs part the columns and the header names their locales. Both line endings occur, a
    /// backslash with n stands for a line break, and the Spanish cell of "lines" is empty on
    /// purpose for the test of missing translations.
    /// </summary>
    private const string Table =
        "key\ten\tfr\tes\r\n"
        + "# A comment.\r\n"
        + "lines\tOne\\nTwo\tUn\\nDeux\t\r\n"
        + "moves\t{0:N0} {0:plural:move|moves}\t{0:N0} {0:plural:coup|coups}\t{0:N0} {0:plural:paso|pasos}\n"
        + "level\tLevel {common.Level}\tNiveau {common.Level}\tNivel {common.Level}\n"
        + "need\tMore {common.Currency}!\tPlus de {common.Currency} !\t¡Más {common.Currency}!\n"
        + "coins\tcoins\tpièces\tmonedas\n";

    private readonly Sandbox _game = new();

    /// <summary>
    /// The sandbox field is initialised before this body runs, so the table goes into that game's
    /// own Translator.
    /// </summary>
    public LocalizationTests() => EngineState.Get<Translator>().Tables["test"] = new StringTable("test", Table);

    private static VariableGroup Common => VariableGroup.Named("common");

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("en", "lines", 0, "One\nTwo")]
    [InlineData("en", "moves", 0, "0 moves")]
    [InlineData("fr", "moves", 0, "0 coup")]
    [InlineData("es", "moves", 1, "1 paso")]
    [InlineData("en", "moves", 1250, "1,250 moves")]
    [InlineData("fr", "moves", 1250, "1\u00A0250 coups")]
    [InlineData("es", "moves", 1250, "1.250 pasos")]
    [InlineData("fr", "need", 0, "Plus de pièces !")]
    public void A_text_follows_the_rules_of_its_locale(string code, string key, int argument, string expected)
    {
        // The variable is itself a localized string, so French shows it as "pièces" inside "need".
        Common.Set("Currency", Entry("coins"));
        Locales.Selected = Locales.Find(code)!;

        Assert.Equal(expected, Entry(key).Get(argument));
    }

    [Theory]
    [InlineData("fr-CA", "fr")]
    [InlineData("es_MX", "es")]
    [InlineData("ja", "en")]
    public void The_first_locale_is_the_systems_if_the_game_speaks_it(string system, string expected)
    {
        _game.Environment = _game.Environment with { Language = system };
        // The language of the system is looked at when the game starts, so the changed environment
        // needs a restart.
        _game.Restart();

        Assert.Equal(expected, Locales.Selected.Code);
    }

    [Theory]
    [InlineData("unknown", "unknown")]
    [InlineData("lines", "One\nTwo")]
    [InlineData("level", "Nivel {common.Level}")]
    public void A_missing_entry_translation_or_variable_logs_an_error_and_shows_the_next_best(string key, string expected)
    {
        Locales.Selected = Locale.Spanish;

        // An unknown key shows the key, the empty Spanish cell falls back to English, and the
        // unset variable leaves its placeholder standing.
        Assert.Equal(expected, Entry(key).Get());
        Assert.Contains($"test/{key}", Assert.Single(_game.TakeErrors()));
    }

    [Fact]
    public void A_localized_text_follows_the_locale_and_only_the_variables_it_shows()
    {
        var level = Common.Set("Level", 1);
        var text = new LocalizedText { Reference = Entry("level") };
        List<string> shown = [];
        // Subscribed before the object is spawned, so that the first text, "Level 1", is caught.
        text.Updated += shown.Add;
        var label = new Label();
        Stage.Spawn(new SceneObject("Header", new UiRect()).With(text, label));

        level.Value = 2;
        _game.Step();
        // The text does not use this variable, so it must not be updated again.
        Common.Set("Other", 5);
        _game.Step();
        Locales.Selected = Locale.French;
        _game.Step(3);
        // Takes effect without a further step.
        text.Show(Entry("moves"), 3);

        Assert.Equal(["Level 1", "Level 2", "Niveau 2", "3 coups"], shown);
        Assert.Equal("3 coups", label.Text);
    }

    private static LocalizedString Entry(string key) => new("test", key);
}
