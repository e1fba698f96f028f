namespace Emberlund.Tools;

/// <summary>A new folder that is deleted with this object.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string path { get; } = Directory.CreateTempSubdirectory("emberlund-").FullName;

    public void Dispose() => Directory.Delete(path, recursive: true);
}
