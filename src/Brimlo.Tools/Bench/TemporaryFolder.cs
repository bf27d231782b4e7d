namespace Brimlo.Tools.Bench;

/// <summary>A fresh folder of the system's temporary ones, deleted with all it holds.</summary>
sealed class TemporaryFolder : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brimlo-bench-");

    public string Path => folder.FullName;

    public void Dispose() => folder.Delete(recursive: true);
}
