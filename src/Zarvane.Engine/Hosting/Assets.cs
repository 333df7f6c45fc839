namespace Zarvane.Engine.Hosting;

/// <summary>The read-only files that ship with the game, by their path below <c>assets/</c>.</summary>
public static class Assets
{
    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string asset) => Path.Combine(Folder, asset);

    public static bool Exists(string asset) => File.Exists(PathOf(asset));

    public static string ReadText(string asset) => File.ReadAllText(PathOf(asset));

    /// <summary>The assets in and below a folder, in name order.</summary>
    public static IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(PathOf(folder))
            ? Directory.EnumerateFiles(PathOf(folder), pattern, SearchOption.AllDirectories)
                .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];
}
