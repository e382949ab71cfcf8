namespace Brinco.Tools.Checks;

/// <summary>An empty data folder that is removed again.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("brinco-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
