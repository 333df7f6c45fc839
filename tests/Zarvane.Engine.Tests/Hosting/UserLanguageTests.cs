/*
 * Checks that LC_ALL outranks LC_MESSAGES and LANG, that null or empty values are passed over, and
 * that territory, encoding and modifier are cut off, as in fr_CA.UTF-8 to fr.
 */
namespace Zarvane.Engine.Tests.Hosting;

public sealed class UserLanguageTests
{
    [Theory]
    [InlineData(null, null, "fr_CA.UTF-8", "fr")]
    [InlineData("", "es@euro", "fr_FR", "es")]
    [InlineData("C.UTF-8", "es_ES", "fr_FR", "c")]
    [InlineData(null, null, null, "")]
    public void The_highest_ranking_variable_names_the_language(string? all, string? messages, string? lang, string expected)
    {
        var variables = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };

        Assert.Equal(expected, UserLanguage.FromVariables(name => variables[name]));
    }
}
