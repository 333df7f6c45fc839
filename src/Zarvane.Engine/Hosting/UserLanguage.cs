using System.Globalization;

namespace Zarvane.Engine.Hosting;

/// <summary>The two-letter code of the language that the user has set the system to.</summary>
internal static class UserLanguage
{
    private static readonly string[] VariablesByRank = ["LC_ALL", "LC_MESSAGES", "LANG"];

    /// <summary>On Linux the game runs without culture data, so the runtime cannot say.</summary>
    public static string Current => OperatingSystem.IsLinux()
        ? FromVariables(Environment.GetEnvironmentVariable)
        : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    /// <summary>Their values read like "fr_CA.UTF-8". With none set it is empty, and with "C" no language's code.</summary>
    public static string FromVariables(Func<string, string?> valueOf)
    {
        var locale = VariablesByRank.Select(valueOf).FirstOrDefault(value => !string.IsNullOrEmpty(value)) ?? "";
        return locale.Split('_', '-', '.', '@')[0].ToLowerInvariant();
    }
}
