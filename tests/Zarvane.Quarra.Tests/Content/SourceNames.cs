using System.Text.RegularExpressions;

namespace Zarvane.Quarra.Tests.Content;

/// <summary>The names that the source and the data files can spell, outright or by filling in holes.</summary>
/// <remarks>It errs on the generous side: it does not know which table or folder a string is meant for.</remarks>
internal sealed partial class SourceNames
{
    private readonly HashSet<string> _strings;
    private readonly Regex[] _patterns;
    private readonly HashSet<string> _capitalised;

    public SourceNames()
    {
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Quarra.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("The tests do not run inside the repository.");

        var source = string.Join('\n', Directory
            .EnumerateFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(Assets.List("classic", "*.json").Select(Assets.PathOf))
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal)));

        _strings = [.. Quoted().Matches(source).Select(match => match.Groups[1].Value)];
        _capitalised = [.. Capitalised().Matches(source).Select(match => match.Value)];
        _patterns =
        [
            .. _strings.Select(text => Hole().Split(text.StartsWith('.') ? "{}" + text : text))
                .Where(fixedParts => fixedParts.Length > 1 && fixedParts.Any(part => part.Any(char.IsLetter) || part == "_"))
                .Select(fixedParts => new Regex($"^{string.Join("(.+)", fixedParts.Select(Regex.Escape))}$")),
        ];
    }

    public bool CanSpell(string name) => _strings.Contains(name) || _patterns
        .Select(pattern => pattern.Match(name))
        .Any(match => match.Success && match.Groups.Values.Skip(1).All(hole => CanFill(hole.Value)));

    /// <summary>A hole takes another string, a number or the name of an enum's member.</summary>
    private bool CanFill(string text) => text.All(char.IsDigit) || _capitalised.Contains(text) || CanSpell(text);

    [GeneratedRegex(@"(?<="")([\w./{}-]+)(?="")")]
    private static partial Regex Quoted();

    [GeneratedRegex(@"\{[^}]*\}")]
    private static partial Regex Hole();

    [GeneratedRegex(@"\b[A-Z]\w+")]
    private static partial Regex Capitalised();
}
