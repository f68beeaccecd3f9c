/*
 * Checks how MusicManager picks, repeats, pauses and scales its tracks, and how its database is
 * loaded. Manager builds one on a fresh game object with short silent clips, and the tests then
 * step frames and read currentMusic, timeLeft and the audio source. Settings that matter at start,
 * such as music off or the volume, are changed before Manager is called, because it runs Init
 * before returning. The last two tests look at MusicDatabaseSO by itself.
 */
using Music.Data;
using Music.Implementations;
using Quendel.Tests.RemoteAssets;
using Quendel.Tests.Scheduling;
using Settings.Implementations;
using Sound.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;

namespace Quendel.Tests.Music;

public sealed class MusicManagerTests : FrameTestBase
{
    private readonly UserSettingsStorage _settings;

    public MusicManagerTests() => _settings = TestServices.Bind(new UserSettingsStorage());

    private MusicManager Manager(int tracks, float length = 1f)
    {
        var go = new GameObject("music");
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = false;
        var manager = TestServices.Bind(go.AddComponent<MusicManager>());
        var db = new MusicDatabaseSO();
        // The length is in seconds: at 1000 samples per second, 1 gives 1000 samples and 2 gives
        // 2000. Zero tracks leave the list empty.
        for (var i = 0; i < tracks; i++)
            db.music.Add(new MusicInfoSO { clip = AudioClip.Create("track" + i, new float[(int)(length * 1000)], 1000) });
        // The source of the database must be in place before Init, which reads it.
        manager.musicDBRef = () => Task.FromResult<MusicDatabaseSO?>(db);
        manager.Init();
        return manager;
    }

    private List<MusicInfoSO?> Played(MusicManager manager, int frames)
    {
        var played = new List<MusicInfoSO?>();
        for (var i = 0; i < frames; i++)
        {
            Frame();
            // Adds an entry when the current track is a different object from the last entry, so
            // the frames A, A, B, B, A give A, B, A.
            if (played.Count == 0 || !ReferenceEquals(played[^1], manager.currentMusic)) played.Add(manager.currentMusic);
        }
        return played;
    }

    [Fact]
    public void TwoTracksAlternate()
    {
        var manager = Manager(2);

        var played = Played(manager, 80);

        // A frame takes 0.1 seconds, so 80 frames cover about eight one-second tracks; five
        // entries leave some room for the changes between them.
        Assert.True(played.Count >= 5);
        for (var i = 1; i < played.Count; i++) Assert.NotSame(played[i - 1], played[i]);
    }

    [Fact]
    public void ASingleTrackPlaysAgain()
    {
        var manager = Manager(1);

        // Forty frames are four seconds, well past the end of the one-second track, so it must
        // have started again.
        Frames(40);

        Assert.Same(manager.musicList[0], manager.currentMusic);
        Assert.True(manager.audioSource!.isPlaying);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void MusicOffStaysSilentUntilPlay()
    {
        _settings.SetMusicEnabled(false);
        var manager = Manager(2);
        Frames(5);
        Assert.Null(manager.currentMusic);

        manager.Play();
        Frame();

        Assert.NotNull(manager.currentMusic);
    }

    /// <summary>
    /// A start of -1 means no current track: forward then gives the first of the three and backward
    /// the last. Otherwise the index wraps, as in 2 + 1 to 0 and 0 - 1 to 2.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(1, 2, 0)]
    [InlineData(-1, 0, 2)]
    [InlineData(1, -1, 0)]
    [InlineData(-1, -1, 2)]
    public void AdvanceWrapsAround(int direction, int from, int expected)
    {
        // With music off nothing starts playing by itself, so the track set below is the one
        // Advance starts from.
        _settings.SetMusicEnabled(false);
        var manager = Manager(3);
        manager.currentMusic = from < 0 ? null : manager.musicList[from];

        manager.Advance(direction);

        Assert.Equal(expected, manager.GetCurrentClipID());
    }

    [Fact]
    public void PausedTrackResumesWithItsRemainingTime()
    {
        var manager = Manager(2, length: 2f);
        Frame();
        var track = manager.currentMusic;
        Frames(10);
        var left = manager.timeLeft;

        manager.Pause();
        // Fifty frames are five seconds, more than was left of the two-second track, so time
        // running on during the pause would show.
        Frames(50);
        Assert.Equal(left, manager.timeLeft, 3);
        manager.Play();
        Frame();

        Assert.Same(track, manager.currentMusic);
        Assert.Equal(left - 0.1f, manager.timeLeft, 3);
    }

    [Fact]
    public void VolumeIsTheTracksTimesTheUsers()
    {
        _settings.SetMusicVolume(0.5f);
        var manager = Manager(2);
        Frame();
        // The track's own volume is 0.1: times 0.5 it gives 0.05, and times 1 it gives 0.1.
        Assert.Equal(0.05f, manager.audioSource!.volume, 4);

        _settings.SetMusicVolume(1f);
        manager.ApplyVolume();

        Assert.Equal(0.1f, manager.audioSource.volume, 4);
    }

    [Fact]
    public void EmptyDatabaseLogsAndStaysSilent()
    {
        var manager = Manager(0);
        Frames(3);

        Assert.Contains("[MusicManager] musicDB.music is null or empty.", Logs.Errors);
        Assert.False(manager.didInit);
    }

    [Fact]
    public void DefaultDatabaseHasTheSynthesizedLoops()
    {
        var db = MusicDatabaseSO.CreateDefault();

        Assert.True(db.music.Count >= 2);
        Assert.All(db.music, t => Assert.NotNull(t!.clip));
    }

    [Fact]
    public async Task TheGamesTracksLoadThroughTheRemoteAssetsAndNotWithoutThem()
    {
        // The sounds are registered in the catalog before the remote assets are set up and the
        // tracks are loaded.
        GameSounds.Register(AssetCatalog.Instance);
        var assets = ShippedRemoteAssets.With(() => Frame(), "core");

        var db = await MusicDatabaseSO.LoadAsync(assets);
        var none = await MusicDatabaseSO.LoadAsync(null);

        Assert.Equal(MusicRecipes.All.Select(r => r.Name), db!.music.Select(t => t!.clipId));
        Assert.All(db.music, t => Assert.True(t!.clip is { length: > 0f }));
        // Loading takes one reference on each clip, so a single release per clip balances it.
        Assert.All(db.music, t => Assert.Equal(1, assets.ReferenceCount(t!.clipId)));
        Assert.Null(none);
        Assert.Contains("[MusicDatabaseSO] No remote asset manager to load the music", Logs.Errors);
    }
}
