/*
 * Checks that the wiper removes the player's saved data and then asks the application to quit.
 * Each test runs in its own temporary folder, which Paths is redirected to, so the real data
 * folder is not touched. The path override and the quit request are static state, set up in the
 * constructor and undone in Dispose.
 */
using DevTools.Implementations;
using Quendel.Tests.Scheduling;
using Xunit;
using Zorodes.Engine;

namespace Quendel.Tests.DevTools;

public sealed class AppDataWiperTests : FrameTestBase
{
    private readonly string _dir = Path.Combine(Path.GetTempPath(), "devtools-wipe-" + Guid.NewGuid().ToString("N"));

    public AppDataWiperTests()
    {
        Directory.CreateDirectory(_dir);
        Paths.SetOverride(_dir);
        // Clears any earlier quit request, which would otherwise let the quit assertions pass
        // without a wipe.
        Application.Reset();
    }

    [Fact]
    public void Wipe_removes_legacy_file_and_every_save_but_keeps_dev_data_then_quits()
    {
        var saves = Path.Combine(_dir, "saves");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "EconomyModel.save"), "{}");
        File.WriteAllText(Path.Combine(_dir, "data.json"), "x");
        File.WriteAllText(Path.Combine(_dir, "dev_data.json"), "x");
        var storage = new RecordingStorageController(saves);

        new AppDataWiper(storage).RemoveAllAndQuit();

        Assert.False(File.Exists(Path.Combine(_dir, "data.json")));
        Assert.False(Directory.Exists(saves));
        Assert.True(File.Exists(Path.Combine(_dir, "dev_data.json")));
        // The folder must go through one call to the controller.
        Assert.Equal(1, storage.DeleteCalls);
        Assert.True(Application.QuitRequested);
    }

    [Fact]
    public void Wipe_without_legacy_file_or_controller_still_quits_and_warns()
    {
        new AppDataWiper(null).RemoveAllAndQuit();
        Assert.True(Application.QuitRequested);
        Assert.Contains(Logs.Warnings, w => w.StartsWith("[AppDataWiper]"));
    }

    public override void Dispose()
    {
        Application.Reset();
        Paths.SetOverride(null);
        base.Dispose();
        // A folder that is still locked or already gone must not fail a test that has passed.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
