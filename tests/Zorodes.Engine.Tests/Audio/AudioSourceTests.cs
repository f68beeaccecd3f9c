/*
 * Plays clips through AudioSource, AudioSystem and AudioListener on a NullAudioBackend, and checks
 * play state, position, volume and the number of live voices. The constructor installs the
 * backend, NewSource builds a speaker, and Frame or Frames moves the clock, so a position changes
 * only when a test steps frames or sets it. Stopping is checked from both sides: the source must
 * report that it isn't playing, and the backend must hold no voice that was left behind.
 */
using Zorodes.Engine.Audio;
using Zorodes.Engine.Tests.Tasks;

namespace Zorodes.Engine.Tests.Audio;

public sealed class AudioSourceTests : FrameTestBase
{
    private const double Dt = 0.1;

    private readonly NullAudioBackend _backend = new();

    /// <summary>
    /// The base constructor runs before this body, so the backend is installed after the base class
    /// has done its setup.
    /// </summary>
    public AudioSourceTests() => AudioSystem.Install(_backend);

    /// <summary>One second of silence at a rate that makes 0.1 s steps exact.</summary>
    private static AudioClip Clip(float seconds = 1f) => AudioClip.Create("tone", new float[(int)(seconds * 1000)], 1000);

    private static AudioSource NewSource(AudioClip? clip = null, bool playOnAwake = false)
    {
        var go = new GameObject("speaker");
        // The object stays inactive until the fields are set. On an active object AddComponent
        // would wake the source at once, before it had its clip and playOnAwake value.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.playOnAwake = playOnAwake;
        source.clip = clip;
        go.SetActive(true);
        return source;
    }

    [Fact]
    public void PlayedClipRunsByTheUnscaledClockAndEndsAtItsLength()
    {
        var source = NewSource(Clip());
        // Scaled time stands still from here, so any progress must come from the unscaled clock.
        Time.timeScale = 0f;

        source.Play();
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        Frames(4, Dt);
        Assert.Equal(0.4f, source.time, 3);
        // Nine frames bring the clip to 0.9 s, still playing; the tenth reaches its 1 s length,
        // which ends it, rewinds time to 0 and frees the voice.
        Frames(5, Dt);
        Assert.True(source.isPlaying);
        Frame(Dt);

        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        Assert.Equal(0, _backend.ActiveVoiceCount);
    }

    [Fact]
    public void LoopingClipWrapsAndKeepsPlaying()
    {
        var source = NewSource(Clip());
        source.loop = true;

        source.Play();
        // 13 steps are 1.3 s, which in a 1 s clip is one full pass and 0.3 s of the next.
        Frames(13, Dt);

        Assert.True(source.isPlaying);
        Assert.Equal(0.3f, source.time, 3);
    }

    /// <summary>
    /// Three frames are 0.3 s, multiplied by the pitch. A pitch of 9 gives 0.9 and not 2.7, so it
    /// is limited to 3. The clip lasts 2 s, so no row reaches its end.
    /// </summary>
    [Theory]
    [InlineData(2f, 0.6f)]
    [InlineData(0.5f, 0.15f)]
    [InlineData(9f, 0.9f)]
    public void PitchScalesTheClock(float pitch, float after3Frames)
    {
        var source = NewSource(Clip(2f));
        source.pitch = pitch;

        source.Play();
        Frames(3, Dt);

        Assert.Equal(after3Frames, source.time, 3);
    }

    [Fact]
    public void PauseHoldsTimeAndUnPauseCarriesOn()
    {
        var source = NewSource(Clip());
        source.Play();
        Frames(2, Dt);

        source.Pause();
        Frames(5, Dt);
        Assert.False(source.isPlaying);
        Assert.Equal(0.2f, source.time, 3);

        source.UnPause();
        Frame(Dt);
        Assert.True(source.isPlaying);
        Assert.Equal(0.3f, source.time, 3);
    }

    [Fact]
    public void TimeSetBeforePlayStartsPartWayAndSetWhilePlayingSeeks()
    {
        var source = NewSource(Clip());
        source.time = 0.5f;

        source.Play();
        Frame(Dt);
        Assert.Equal(0.6f, source.time, 3);

        source.time = 0.1f;
        Assert.Equal(0.1f, source.time, 3);
    }

    [Fact]
    public void OneShotsPlayOverTheMainClipWithScaledVolumeAndStopWithTheSource()
    {
        var source = NewSource(Clip(5f));
        source.volume = 0.5f;
        // A one-shot alone makes isPlaying true. It lasts 0.3 s, so after four frames (0.4 s) the
        // source is silent again.
        source.PlayOneShot(Clip(0.3f), 0.5f);
        Assert.True(source.isPlaying);
        Frames(4, Dt);
        Assert.False(source.isPlaying);

        source.Play();
        source.PlayOneShot(Clip(), 0.5f);
        Assert.Equal(2, _backend.ActiveVoiceCount);
        // The one-shot's volume is the source's 0.5 times its own scale of 0.5.
        Assert.Contains(0.25f, Volumes());

        // Mute sets the voices to zero without ending them; Stop is what ends both the main clip
        // and the one-shot.
        source.mute = true;
        Assert.All(Volumes(), v => Assert.Equal(0f, v));

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0, _backend.ActiveVoiceCount);
    }

    [Fact]
    public void PlayOnAwakePlaysWhenEnabledAndDisablingStops()
    {
        var source = NewSource(Clip(), playOnAwake: true);
        Assert.True(source.isPlaying);

        source.enabled = false;
        Assert.False(source.isPlaying);
        Assert.Equal(0, _backend.ActiveVoiceCount);

        // playOnAwake acts on each enable and not just on the first, so the clip starts again
        // here.
        source.enabled = true;
        Assert.True(source.isPlaying);
        EngineObject.Destroy(source.gameObject);
        // Destroy takes effect at the end of a frame, so one must run before the voices are
        // counted.
        Frame(Dt);
        Assert.Equal(0, _backend.ActiveVoiceCount);
    }

    [Fact]
    public void ListenerPauseHoldsEveryVoiceAndVolumeIsClamped()
    {
        var source = NewSource(Clip());
        source.Play();
        // This voice belongs to no source, so the pause has to be held by the listener and not by
        // a single AudioSource.
        AudioSystem.PlayOneShot(Clip());

        AudioListener.pause = true;
        Frames(3, Dt);
        Assert.Equal(0f, source.time);
        AudioListener.pause = false;
        Frame(Dt);
        Assert.Equal(0.1f, source.time, 3);

        AudioListener.volume = 4f;
        Assert.Equal(1f, AudioListener.volume);
    }

    [Fact]
    public void PlayingWithoutAClipWarnsAndDoesNothing()
    {
        var source = NewSource();

        source.Play();
        source.PlayOneShot(null);

        Assert.False(source.isPlaying);
        Assert.Contains(Logs.Warnings, w => w == "[AudioSource] 'speaker' has no clip to play");
        Assert.Contains(Logs.Warnings, w => w == "[AudioSource] 'speaker' PlayOneShot without a clip");
    }

    [Fact]
    public void DeferredClipKeepsTimeFromPlayWithoutTheSilentBackEndMakingItsSamples()
    {
        var made = 0;
        var clip = AudioClip.CreateDeferred("music", 2000, 1000, () => { made++; return new float[2000]; });
        var source = NewSource(clip);

        source.Play();
        Frames(3, Dt);

        Assert.True(source.isPlaying);
        Assert.Equal(0.3f, source.time, 3);
        // The silent backend needs only the length, known up front as 2000 samples at 1000 per
        // second, so position can advance without running the generator.
        Assert.Equal(0, made);
    }

    [Fact]
    public void EngineResetStopsEverything()
    {
        NewSource(Clip()).Play();
        AudioListener.volume = 0.3f;

        PlayerLoop.ResetAll();

        Assert.Equal(0, _backend.ActiveVoiceCount);
        Assert.Equal(1f, AudioListener.volume);
    }

    /// <summary>
    /// Collects volumes by trying voice ids 1 to 99. An id whose volume isn't zero or more fails
    /// the pattern and is skipped, while a muted voice at 0 is still included.
    /// </summary>
    private float[] Volumes()
    {
        var list = new List<float>();
        for (var id = 1; id < 100; id++)
            if (_backend.GetVolume(id) is >= 0f and var v) list.Add(v);
        return [.. list];
    }
}
