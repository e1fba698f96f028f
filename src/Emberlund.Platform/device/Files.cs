namespace Emberlund.Platform;

public static class Files
{
    /// <summary>A failure of the disk or its permissions, as opposed to a fault of the program.</summary>
    public static bool isFileTrouble(this Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Whenever the process dies, the path holds either the old content or the new, whole.</summary>
    /// <param name="backupPath">Where the old content is kept, if anywhere.</param>
    public static void writeAtomically(string path, ReadOnlySpan<byte> content, string? backupPath = null)
    {
        var draft = path + ".new";
        writeDurably(draft, content);
        if (backupPath != null && File.Exists(path)) File.Replace(draft, path, backupPath);
        else File.Move(draft, path, overwrite: true);
    }

    /// <summary>Returns once the content is on the disk.</summary>
    internal static void writeDurably(string path, ReadOnlySpan<byte> content)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(content);
        stream.Flush(flushToDisk: true);
    }
}
