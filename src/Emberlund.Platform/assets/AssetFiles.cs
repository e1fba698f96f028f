namespace Emberlund.Platform;

/// <summary>The "assets" folder beside the program.</summary>
public static class AssetFiles
{
    public static string folder { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string read(string relativePath)
    {
        var path = Path.Combine(folder, relativePath);
        return File.Exists(path) ? File.ReadAllText(path) : throw new FileNotFoundException($"The asset {relativePath} does not exist.");
    }

    /// <summary>The names of the files with that extension below a sub-folder, without either.</summary>
    public static IEnumerable<string> names(string subFolder, string extension)
    {
        var root = Path.Combine(folder, subFolder);
        if (!Directory.Exists(root)) return [];
        return Directory.EnumerateFiles(root, "*" + extension, SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(root, path)[..^extension.Length].Replace('\\', '/'))
            .Order(StringComparer.Ordinal);
    }
}
