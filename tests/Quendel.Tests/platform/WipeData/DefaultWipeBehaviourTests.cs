/*
 * Checks DefaultWipeBehaviour against real files in a temporary folder and against the static
 * Prefs. Each case gets its own folder, set as the path override before the code under test runs
 * and removed in Dispose. The outcome is read from three places: the return value, the version
 * marker kept in Prefs, and what is left on disk.
 */
using WipeData.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.WipeData;

/// <summary>The one-time wipe of an old single-file save, on a data folder of its own.</summary>
public sealed class DefaultWipeBehaviourTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quendel-wipe-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture _logs;

    public DefaultWipeBehaviourTests()
    {
        Directory.CreateDirectory(_folder);
        Paths.SetOverride(_folder);
        _logs = Log.Capture();
    }

    public void Dispose()
    {
        _logs.Dispose();
        // Prefs are static, so the marker and the other keys would otherwise carry over into the
        // next test.
        Prefs.DeleteAll();
        Paths.SetOverride(null);
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    private void OldInstall()
    {
        File.WriteAllText(Path.Combine(_folder, "data.json"), "{}");
        Directory.CreateDirectory(Path.Combine(_folder, "PlayerData"));
        File.WriteAllText(Path.Combine(_folder, "PlayerData", "EconomyModel.save"), "{}");
        Directory.CreateDirectory(Path.Combine(_folder, "cloud"));
        File.WriteAllText(Path.Combine(_folder, "cloud", "auth.json"), "{}");
        Prefs.SetString("Other", "x");
        Prefs.Save();
    }

    [Theory]
    [InlineData(false, false, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void A_wipe_runs_once_and_only_on_an_install_with_an_old_save(bool oldSave, bool alreadyDone, bool wiped)
    {
        if (oldSave) OldInstall();
        // A separate object does the first wipe, so the one under test can learn of it only
        // through the stored marker.
        if (alreadyDone) new DefaultWipeBehaviour().TryWipeData();
        var wipe = new DefaultWipeBehaviour();

        Assert.Equal(wiped, wipe.TryWipeData());

        // The flag belongs to the object: in the third case the files are gone, but this instance
        // did not delete them and reports false.
        Assert.Equal(wiped, wipe.WipedThisProcess);
        // The marker is written even when there was no old save to wipe, which settles the
        // question for later starts.
        Assert.Equal("1.29.0", Prefs.GetString(DefaultWipeBehaviour.WipeVersionKey, ""));
        Assert.False(wipe.TryWipeData());
        if (!oldSave) return;
        Assert.False(File.Exists(Path.Combine(_folder, "data.json")));
        Assert.False(Directory.Exists(Path.Combine(_folder, "PlayerData")));
        Assert.False(Prefs.HasKey("Other"));
        // The stand-ins' cloud is not the game's data.
        Assert.True(File.Exists(Path.Combine(_folder, "cloud", "auth.json")));
    }

    [Fact]
    public void A_failed_deletion_is_logged_leaves_the_marker_unset_and_is_tried_again()
    {
        OldInstall();
        // The second argument replaces the deletion step, so the failure comes from the deletion
        // itself while the old files stay in place.
        var failing = new DefaultWipeBehaviour(() => _folder, _ => throw new IOException("disk busy"));

        Assert.False(failing.TryWipeData());

        Assert.Contains(_logs.Errors, e => e.StartsWith("Wipe failed: disk busy"));
        Assert.Equal("", Prefs.GetString(DefaultWipeBehaviour.WipeVersionKey, ""));
        // Prefs are still intact after the failure, so a failed deletion does not cost the player
        // the stored keys.
        Assert.True(Prefs.HasKey("Other"));
        // With the marker unset and the old save still there, a new object with the normal
        // deletion finishes the job.
        Assert.True(new DefaultWipeBehaviour().TryWipeData());
    }
}
