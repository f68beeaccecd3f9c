/*
 * Plays background music from a loaded list of tracks. Init loads the database in the background,
 * copies its tracks into musicList, shuffles them and sets didInit; until then Update and
 * PlayRandomMusic do nothing. From there Update counts timeLeft down and has PlayRandomMusic pick
 * a weighted track when it runs out, while Advance steps through the list in its shuffled order.
 * Both set currentMusic, the clip and timeLeft together, and isPaused stops the countdown.
 */
using Zorodes.Engine.Audio;

namespace Music.Implementations;

/// <summary>Endless background music: weighted random tracks, never the same twice in a row, scaled by the user's music volume.</summary>
public sealed class MusicManager : MonoBehaviour
{
    private const float TrackGap = 0.5f;

    private static readonly ServiceForward<MusicManager> _instance = new();
    public static MusicManager? inst => _instance.ValueOrNull;

    public AudioSource? audioSource;
    public MusicInfoSO? currentMusic;
    public bool isPaused = true;
    /// <summary>
    /// Seconds until the next pick. It starts at 0, so the first Update after Init and Play chooses
    /// a track.
    /// </summary>
    public float timeLeft;
    public List<MusicInfoSO> musicList = new();
    public MusicDatabaseSO? musicDB;
    public bool didInit;

    /// <summary>Loads the database; by default the game's tracks through the remote asset manager.</summary>
    public Func<Task<MusicDatabaseSO?>> musicDBRef = static () => MusicDatabaseSO.LoadAsync(RemoteAssetsManager.Instance);

    /// <summary>The user's settings; the storage's instance when not set.</summary>
    public IUserSettingsStorage? settings;

    /// <summary>
    /// Returns before loading has finished; didInit tells when the list is ready. A first run that
    /// fails logs an error and leaves it false.
    /// </summary>
    public void Init() => InitAsync().Forget();

    private async Task InitAsync()
    {
        audioSource ??= GetComponent<AudioSource>();
        if (audioSource is null)
        {
            Log.Error("[MusicManager] audioSource is missing. MusicManager.Init aborted.");
            return;
        }
        musicDB = await musicDBRef();
        if (musicDB is null)
        {
            Log.Error("[MusicManager] musicDB failed to load or is null.");
            return;
        }
        if (musicDB.music is null || musicDB.music.Count == 0)
        {
            Log.Error("[MusicManager] musicDB.music is null or empty.");
            return;
        }
        // Cleared so that a second Init does not list the tracks twice.
        musicList.Clear();
        foreach (var track in musicDB.music)
            if (track is not null) musicList.Add(track);
        if (musicList.Count == 0)
        {
            Log.Error("[MusicManager] musicList is empty after loading musicDB.");
            return;
        }
        settings ??= UserSettingsStorage.Instance;
        if (settings is null)
        {
            Log.Error("[MusicManager] UserSettingsStorage.Instance is null in Init. Defaulting to Pause.");
            return;
        }
        // Set before PlayRandomMusic, which returns at once without it.
        didInit = true;
        Shuffle();
        PlayRandomMusic(true);
        if (settings.IsMusicEnabled) Play();
        else Pause();
    }

    public void Shuffle()
    {
        // Swaps the last open slot with a random one at or before it, then shrinks the range. With
        // 3 tracks, slot 2 trades with one of 0 to 2, then slot 1 with 0 or 1.
        for (var n = musicList.Count; n > 1; n--)
        {
            var k = MRandom.Range(0, n);
            (musicList[k], musicList[n - 1]) = (musicList[n - 1], musicList[k]);
        }
    }

    public void PlayRandomMusic(bool noRepeat)
    {
        if (!didInit || isPaused || audioSource is null) return;
        var candidates = new List<MusicInfoSO>(musicList);
        if (noRepeat && currentMusic is not null) candidates.Remove(currentMusic);
        // A single track has no other candidate: it plays again.
        if (candidates.Count == 0) candidates.AddRange(musicList);
        var track = MRandom.WeightedRandom<MusicInfoSO>(candidates);
        // timeLeft is left as it was, so when Update made the call it tries again on the next
        // frame.
        if (track is null) return;
        currentMusic = track;
        audioSource.clip = track.clip;
        audioSource.Play();
        ApplyVolume();
        // The pause follows the clip: a 60-second track gives 60.5. A track without a clip counts
        // as 0 long and is passed over after half a second.
        timeLeft = ClipLength(track) + TrackGap;
    }

    /// <summary>
    /// Position in the shuffled list, or -1 when there is no current track or it is not in the
    /// list.
    /// </summary>
    public int GetCurrentClipID() => currentMusic is null ? -1 : musicList.IndexOf(currentMusic);

    /// <summary>
    /// Steps past either end land on the opposite end: with 4 tracks, +1 from index 3 gives 0 and
    /// -1 from index 0 gives 3. With no current track, a negative direction starts at the last
    /// track, any other at the first.
    /// </summary>
    public void Advance(int direction)
    {
        if (musicList.Count == 0 || audioSource is null) return;
        var i = GetCurrentClipID() + direction;
        if (currentMusic is null) i = direction < 0 ? musicList.Count - 1 : 0;
        if (i < 0) i = musicList.Count - 1;
        else if (i >= musicList.Count) i = 0;
        currentMusic = musicList[i];
        audioSource.clip = currentMusic.clip;
        audioSource.Stop();
        // Drops a start still pending from an earlier call, so quick repeated skips lead to one
        // start.
        CancelInvoke(nameof(StartSource));
        Invoke(nameof(StartSource), TrackGap);
        ApplyVolume();
        // The same sum as in PlayRandomMusic, but here the gap comes before the clip, through the
        // delayed start.
        timeLeft = ClipLength(currentMusic) + TrackGap;
    }

    public void Pause()
    {
        isPaused = true;
        if (audioSource is null) return;
        audioSource.mute = true;
        audioSource.Pause();
    }

    /// <summary>
    /// Resumes the source where it stopped; choosing a track is left to Update.
    /// </summary>
    public void Play()
    {
        isPaused = false;
        if (audioSource is null) return;
        audioSource.mute = false;
        audioSource.UnPause();
    }

    /// <summary>
    /// Leaves isPaused alone, so tracks keep changing while muted.
    /// </summary>
    public void Mute(bool mute)
    {
        if (audioSource is null) return;
        audioSource.mute = mute;
        if (!mute) ApplyVolume();
    }

    /// <summary>
    /// Track volume times user volume: 0.1 at a user setting of 0.5 plays at 0.05, and missing
    /// settings count as 1. Nothing here watches the settings, so call this after the user's volume
    /// changes.
    /// </summary>
    public void ApplyVolume()
    {
        if (audioSource is null || currentMusic is null) return;
        var user = (settings ?? UserSettingsStorage.Instance)?.MusicVolume ?? 1f;
        audioSource.volume = currentMusic.volume * user;
    }

    protected override void Update()
    {
        if (!didInit || isPaused) return;
        // Unscaled time keeps the rotation going when the game's time scale is slowed or zero.
        timeLeft -= Time.unscaledDeltaTime;
        if (timeLeft <= 0f) PlayRandomMusic(true);
    }

    /// <summary>
    /// Called by name through Invoke in Advance, which is why it takes no arguments.
    /// </summary>
    private void StartSource() => audioSource?.Play();

    private static float ClipLength(MusicInfoSO track) => track.clip?.length ?? 0f;
}
