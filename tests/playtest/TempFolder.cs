namespace ColdBore.Playtest;

/// <summary>An empty folder that is removed, with all it holds, when disposed.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("coldbore-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
