/*
 * Ties a uniquely named temporary folder to an object's lifetime, from constructor to Dispose.
 */
namespace Plumhaven.Tests;

/// <summary>A fresh folder for one test's store, removed afterwards.</summary>
internal sealed class TempDir : IDisposable
{
    public string Path { get; } = System.IO.Path.Combine(System.IO.Path.GetTempPath(), "plumhaven-test-" + Guid.NewGuid().ToString("N"));

    public TempDir() => Directory.CreateDirectory(Path);

    public void Dispose()
    {
        // A folder that is locked or may not be deleted is left behind rather than failing the
        // test.
        try { Directory.Delete(Path, true); } catch (IOException) { } catch (UnauthorizedAccessException) { }
    }
}
