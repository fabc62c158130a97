/*
 * Checks how the data folder is chosen and that resolving it creates it. The choice takes its
 * environment as a function, so the Linux rules are tested without touching real variables.
 */
using Plumhaven.Platform;

namespace Plumhaven.Tests.Store;

public sealed class DataFolderTests
{
    /// <summary>
    /// An XDG value that is relative or empty is passed over, and the path under home is used.
    /// </summary>
    [Theory]
    [InlineData("/tmp/override", "/xdg", "/home/u", "/tmp/override")]
    [InlineData(null, "/xdg", "/home/u", "/xdg/Plumhaven")]
    [InlineData(null, "relative/xdg", "/home/u", "/home/u/.local/share/Plumhaven")]
    [InlineData(null, "", "/home/u", "/home/u/.local/share/Plumhaven")]
    public void Linux_folder_follows_the_override_then_XDG_then_home(string? overrideDir, string xdg, string home, string expected)
    {
        string? Env(string name) => name switch { "XDG_DATA_HOME" => xdg, "HOME" => home, _ => null };
        Assert.Equal(expected, DataFolder.Choose(overrideDir, Env, isLinux: true));
    }

    [Fact]
    public void Resolve_creates_the_folder()
    {
        // The parent is missing too, so Resolve has to create two levels.
        var dir = Path.Combine(Path.GetTempPath(), "plumhaven-data-" + Guid.NewGuid().ToString("N"), "nested");
        try
        {
            Assert.Equal(dir, DataFolder.Resolve(dir));
            Assert.True(Directory.Exists(dir));
        }
        finally
        {
            // Removes the uniquely named parent, and the nested folder with it.
            Directory.Delete(Path.GetDirectoryName(dir)!, recursive: true);
        }
    }
}
