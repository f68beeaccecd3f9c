/*
 * Checks that the built-in sounds are registered without being rendered and that rendering happens
 * only on a load, a preload or the deferred start-up work. Each test registers into the shared
 * AssetCatalog.Instance first, because the lookups that follow depend on it. Effects are then
 * compared with a clip synthesized directly from the same recipe, while music is checked by its
 * load state. The last test also swaps the installed audio backend, which is global too, and puts
 * the old one back.
 */
using Quendel.Tests.SharedUtilities;
using Sound.Data;
using Sound.Implementations;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;
using Zorodes.Engine.Hosting;

namespace Quendel.Tests.Sound;

public sealed class GameSoundsTests : StaticsTestBase
{
    [Fact]
    public void BuiltInSoundsRegisterWithoutRenderingAnything()
    {
        var catalog = AssetCatalog.Instance;

        GameSounds.Register(catalog);

        // IsBuilt is asked before the test calls Get on an effect, so the answer reflects
        // registration alone.
        Assert.All(SoundRecipes.All, r => Assert.True(catalog.Sounds.Contains(r.Name) && !catalog.Sounds.IsBuilt(r.Name), r.Name));
        foreach (var id in new[] { SoundIds.MusicCalm1, SoundIds.MusicCalm2 })
            Assert.Equal(AudioDataLoadState.Unloaded, catalog.Music.Get(id)!.loadState);
        Assert.Equal(SoundIds.Coin, catalog.Sounds.Get(SoundIds.Coin)!.name);
    }

    public static TheoryData<string> EffectIds() => [.. SoundIds.Effects];

    [Theory]
    [MemberData(nameof(EffectIds))]
    public void AnEffectLookedUpRendersOnlyWhenPlayedAndSoundsAsItAlwaysDid(string id)
    {
        var catalog = AssetCatalog.Instance;
        GameSounds.Register(catalog);
        var recipe = SoundRecipes.Find(id)!;
        // The reference clip is rendered straight from the recipe, bypassing the catalog, so the
        // catalog's clip has something independent to match.
        var eager = SoundSynth.CreateClip(recipe);

        var clip = catalog.Sounds.Get(id)!;

        Assert.Equal(AudioDataLoadState.Unloaded, clip.loadState);
        // Sample count, rate and length must already be right while the clip is unloaded, so
        // callers can time a sound without rendering it.
        Assert.Equal((eager.samples, eager.frequency, eager.length), (clip.samples, clip.frequency, clip.length));
        // A back end starts the load when it plays the clip: an effect is ready the moment the call returns.
        Assert.True(clip.LoadAudioData());
        Assert.Equal(AudioDataLoadState.Loaded, clip.loadState);
        Assert.Equal(eager.ToPcm16(), clip.ToPcm16());
        Assert.Equal(SoundSynth.Render(recipe), clip.Samples);
    }

    [Fact]
    public async Task PreloadRendersEveryEffectOffTheMainThread()
    {
        var catalog = AssetCatalog.Instance;
        GameSounds.Register(catalog);

        // The time limit turns a preload that never completes into a TimeoutException instead of a
        // hung test run.
        await BuiltInSounds.Preload(catalog).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.All(SoundIds.Effects, id => Assert.Equal(AudioDataLoadState.Loaded, catalog.Sounds.Get(id)!.loadState));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task TheWorkAfterTheFirstFrameRendersSoundsAheadOnlyWhenTheyCanBeHeard(bool heard)
    {
        var catalog = AssetCatalog.Instance;
        GameSounds.Register(catalog);
        // Install hands back the backend it replaces. It is kept so that the finally block can
        // restore it even when the deferred work throws or times out.
        var old = AudioSystem.Install(heard ? new HeardBackend() : new NullAudioBackend());
        try
        {
            await EngineBoot.StartDeferredWork().WaitAsync(TimeSpan.FromSeconds(30));
        }
        finally
        {
            AudioSystem.Install(old);
        }

        // With the silent backend nothing may be built, and with the heard one every effect must
        // be, so the flag itself is the expected value.
        Assert.All(SoundIds.Effects, id => Assert.Equal(heard, catalog.Sounds.IsBuilt(id)));
        foreach (var id in new[] { SoundIds.MusicCalm1, SoundIds.MusicCalm2 })
            Assert.Equal(heard ? AudioDataLoadState.Loaded : AudioDataLoadState.Unloaded, catalog.Music.Get(id)!.loadState);
        // Unrendered, a clip still renders when something reads it.
        Assert.True(catalog.Music.Get(SoundIds.MusicCalm1)!.LoadAudioDataNow());
    }

    /// <summary>A device that is heard: plays nothing, but says it would.</summary>
    private sealed class HeardBackend : IAudioBackend
    {
        private readonly NullAudioBackend _inner = new();

        public string Name => "heard";
        /// <summary>
        /// Apart from its name, this is the only answer the class gives itself. The rest is
        /// forwarded to the null backend, so no device is needed to run the heard case.
        /// </summary>
        public bool IsSilent => false;
        public float MasterVolume { get => _inner.MasterVolume; set => _inner.MasterVolume = value; }
        public bool Paused { get => _inner.Paused; set => _inner.Paused = value; }
        public int ActiveVoiceCount => _inner.ActiveVoiceCount;
        public int Play(AudioClip clip, float volume, float pitch, bool loop, float startTime = 0f) => _inner.Play(clip, volume, pitch, loop, startTime);
        public void Stop(int voice) => _inner.Stop(voice);
        public void SetPaused(int voice, bool paused) => _inner.SetPaused(voice, paused);
        public void SetVolume(int voice, float volume) => _inner.SetVolume(voice, volume);
        public void SetPitch(int voice, float pitch) => _inner.SetPitch(voice, pitch);
        public void SetLoop(int voice, bool loop) => _inner.SetLoop(voice, loop);
        public void SetTime(int voice, float seconds) => _inner.SetTime(voice, seconds);
        public AudioVoiceState GetState(int voice) => _inner.GetState(voice);
        public float GetTime(int voice) => _inner.GetTime(voice);
        public void Update(float deltaSeconds) => _inner.Update(deltaSeconds);
        public void StopAll() => _inner.StopAll();
        public void Dispose() => _inner.Dispose();
    }
}
