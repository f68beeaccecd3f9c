/*
 * Checks how the data and content folders are chosen: the order of sources in Paths.Resolve,
 * creation on first read, and the return to the default after a reset. The base class resets the
 * service statics and points the override at a fresh path, and the shared collection keeps these
 * tests from running alongside others that touch the same statics.
 */
namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class PathsTests : ServiceTestBase
{
    /// <summary>
    /// A blank variable or a relative XDG path counts as unset, so "relative/xdg" falls through to
    /// the home folder.
    /// </summary>
    [Theory]
    [InlineData("/o", "/e", "/x", "/h", "/o")]
    [InlineData(null, "/e", "/x", "/h", "/e")]
    [InlineData(null, null, "/x", "/h", "/x/Zorodes")]
    [InlineData(null, null, null, "/h", "/h/.local/share/Zorodes")]
    [InlineData(null, "  ", "", "/h", "/h/.local/share/Zorodes")]
    [InlineData(null, null, "relative/xdg", "/h", "/h/.local/share/Zorodes")]
    public void DataFolderComesFromTheFirstSourceThatIsSet(string? overrideDir, string? dataDirVar, string? xdg, string home, string expected)
    {
        if (OperatingSystem.IsWindows()) return;
        string? Env(string name) => name switch
        {
            Paths.DataDirVariable => dataDirVar,
            "XDG_DATA_HOME" => xdg,
            _ => null,
        };

        Assert.Equal(expected, Paths.Resolve(overrideDir, Env, home));
    }

    [Fact]
    public void OverrideFolderIsCreatedOnFirstUse()
    {
        // The base class only names the folder, so the read below must create it.
        Assert.False(Directory.Exists(DataDir));

        Assert.Equal(DataDir, Paths.PersistentDataPath);
        Assert.True(Directory.Exists(DataDir));
        Assert.Equal(DataDir, Application.persistentDataPath);

        var other = Path.Combine(DataDir, "second");
        Paths.SetOverride(other);
        Assert.Equal(other, Paths.PersistentDataPath);
        Assert.True(Directory.Exists(other));
    }

    [Fact]
    public void ContentSitsBesideTheProgramUnlessOverridden()
    {
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Content"), Paths.ContentPath);

        Paths.SetContentOverride(DataDir);
        Assert.Equal(DataDir, Paths.ContentPath);

        Paths.Reset();
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "Content"), Paths.ContentPath);
    }
}
