/*
 * Plays sounds by key through MSound and inspects the pooled MSoundInstance and its AudioSource
 * that result. The constructor binds the settings, the pool and a sound provider, and each test
 * then binds a registry of its own, either built from rows or loaded from the shipped content.
 * Time moves only when a test steps frames, which is how the return of an instance to the pool is
 * observed. Tests that need remote clips bind another SoundProvider with a lazily created assets
 * manager.
 */
using Newtonsoft.Json.Linq;
using Quendel.Tests.RemoteAssets;
using Quendel.Tests.Scheduling;
using RemoteAssets.Interfaces;
using Settings.Implementations;
using Sound.Data;
using Sound.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Audio;

namespace Quendel.Tests.SoundEffects;

public sealed class MSoundTests : FrameTestBase
{
    private readonly UserSettingsStorage _settings;
    private readonly Pool _pool;

    /// <summary>
    /// The pool is initialised here because the tests read its active objects, and MSound.Play
    /// takes its instances from it.
    /// </summary>
    public MSoundTests()
    {
        _settings = TestServices.Bind(new UserSettingsStorage());
        _pool = TestServices.Bind(new Pool());
        _ = TestServices.Bind(new SoundProvider());
        _pool.Init();
    }

    /// <summary>
    /// Rows are added in the order given and duplicate keys are kept, which the test for two equal
    /// keys relies on.
    /// </summary>
    private static MSound Registry(params (string key, SO_Sound sound)[] rows)
    {
        var registry = new MSound();
        foreach (var (key, sound) in rows) registry._soundRefs.Add(new AssetReferenceWithKey(key, sound));
        return TestServices.Bind(registry);
    }

    /// <summary>
    /// Builds a one-variant sound whose clip holds length * 1000 zero samples at 1000 Hz, so a
    /// length of 2 gives 2000 samples and lasts two seconds. Random pitch and volume are zero so
    /// that tests can compare exact values.
    /// </summary>
    private static SO_Sound Tone(float length, float weight = 1f, string name = "tone") => new()
    {
        entries =
        [
            new SoundEntry
            {
                clip = AudioClip.Create(name, new float[(int)(length * 1000)], 1000),
                pitch_random = 0f, volume_random = 0f, is_spatial = false, weight = weight,
            },
        ],
    };

    [Fact]
    public void UnknownKeyLogsAndPlaysNothing()
    {
        Registry(("click_0", Tone(1f)));

        MSound.Play("nope");
        var reference = MSound.FindRef("nope");

        Assert.Null(reference);
        // Play and FindRef each look the key up and each log the failure, hence two identical
        // errors.
        Assert.Equal(2, Logs.Errors.Count(e => e == "Can't find the 'nope' sound!"));
        Assert.Empty(_pool.ActiveObjects);
    }

    [Fact]
    public void MissingReferenceLogs()
    {
        // The cast selects the overload that takes a reference, since a bare null would not say
        // which Play is meant.
        MSound.Play((SoundReference?)null);
        Assert.Contains("Can't find the sound!", Logs.Errors);
    }

    [Theory]
    [InlineData(true, 1f, 0.5f, 1.1)]
    [InlineData(false, 1f, 0f, 1.1)]
    [InlineData(true, 2f, 0.5f, 0.6)]
    public void PlayTakesAPooledObjectForClipLengthOverPitch(bool soundOn, float pitch, float volume, double busy)
    {
        // The user volume of 0.5 is what the source should get, or 0 with sound switched off. Even
        // when muted, the instance is still taken from the pool and held for the same time.
        _settings.SetIsSoundEnabled(soundOn);
        _settings.SetSoundVolume(0.5f);
        Registry(("kiosk_buy", Tone(1f)));

        MSound.Play("kiosk_buy", null, new SoundModifier { pitch = pitch });
        var instance = Assert.IsType<MSoundInstance>(Assert.Single(_pool.ActiveObjects));
        var source = instance.GetComponentInChildren<AudioSource>()!;
        Assert.Equal(volume, source.volume, 3);
        Assert.Equal(pitch, source.pitch, 3);

        // The hold is clip length over pitch plus 0.1 s, counted at ten frames a second. At pitch
        // 2 the one-second clip gives 0.5 + 0.1 = 0.6, so the object is still active after 5
        // frames and gone after 7.
        Frames((int)Math.Round(busy * 10) - 1);
        Assert.Single(_pool.ActiveObjects);
        Frames(2);
        Assert.Empty(_pool.ActiveObjects);
    }

    [Fact]
    public async Task FirstOfTwoEntriesWithTheSameKeyWins()
    {
        var first = Tone(1f, name: "first");
        Registry(("yes", first), ("yes", Tone(2f, name: "second")));

        // The two tones differ in length and name, but identity is what the assertion compares, so
        // the row added first must be the very object returned.
        var asset = await SoundProvider.Instance!.GetSound(MSound.FindRef("yes"));

        Assert.Same(first, asset);
    }

    [Fact]
    public void WeightedPickFavoursTheHeavierVariant()
    {
        // The fixed seed makes the count repeatable. Weight 3 out of a total of 4 predicts 0.75 *
        // 4000 = 3000 heavy picks, and the range allows 200 either way.
        EngineRandom.Seed(7);
        var sound = new SO_Sound { entries = [new SoundEntry { weight = 1f }, new SoundEntry { weight = 3f }] };

        var heavy = Enumerable.Range(0, 4000).Count(_ => ReferenceEquals(sound.GetSound(), sound.entries[1]));

        Assert.InRange(heavy, 2800, 3200);
    }

    [Fact]
    public void A_sound_draws_its_variant_pitch_and_volume_beside_the_game_sequence()
    {
        var varied = new SO_Sound
        {
            entries =
            [
                new SoundEntry { clip = AudioClip.Create("a", new float[100], 1000), pitch = 1f, volume = 1f, pitch_random = 0.2f, volume_random = 0.2f, weight = 1f },
                new SoundEntry { clip = AudioClip.Create("b", new float[100], 1000), pitch = 1f, volume = 1f, pitch_random = 0.2f, volume_random = 0.2f, weight = 1f },
            ],
        };
        Registry(("punch_0", varied));
        EngineRandom.Seed(7);
        // These are the first four numbers after seeding with 7. They serve as the reference for
        // what the game should still draw after a sound has played.
        var untouched = Enumerable.Range(0, 4).Select(_ => EngineRandom.NextUInt()).ToArray();

        float PlayAndReadPitch()
        {
            EngineRandom.Seed(7);
            MSound.Play("punch_0");
            // Earlier instances are still active because no frame is stepped between plays, so the
            // last one is read.
            var source = _pool.ActiveObjects.OfType<MSoundInstance>().Last().GetComponentInChildren<AudioSource>()!;
            // If playing had drawn even one number from EngineRandom, this sequence would be
            // shifted and the comparison would fail.
            Assert.Equal(untouched, Enumerable.Range(0, 4).Select(_ => EngineRandom.NextUInt()).ToArray());
            return source.pitch;
        }

        var pitches = Enumerable.Range(0, 3).Select(_ => PlayAndReadPitch()).ToArray();
        // A base pitch of 1 with a random spread of 0.2 bounds the result to 0.8 to 1.2.
        Assert.All(pitches, p => Assert.InRange(p, 0.8f, 1.2f));
        // EngineRandom is reseeded identically before each play, so differing pitches show that
        // the variation comes from another source.
        Assert.True(pitches.Distinct().Count() > 1, "the pitch is still drawn");
    }

    public static TheoryData<string> RequestedKeys => new()
    {
        "dice_throw_0", "coin_short_0", "fee_income_0", "kiosk_buy", "buy_tile_0", "business_buy", "kiosk_upgrade",
        "business_upgrade", "not_enough_money", "fight_enter", "fight_footsteps", "punch_0", "enemy_damage",
        "hero_damage", "click_0", "error_0", "close_window", "button_exit", "yes", "cancel",
    };

    [Theory]
    [MemberData(nameof(RequestedKeys))]
    public async Task ShippedRegistryHasASynthesizedSoundForEveryKey(string key)
    {
        GameSounds.Register(AssetCatalog.Instance);
        // This replaces the provider bound in the constructor with one that reads the shipped
        // "core" group. The Lazy postpones creating the manager until the provider first asks for
        // it.
        _ = TestServices.Bind(new SoundProvider(new Lazy<IRemoteAssetsManager>(() => ShippedRemoteAssets.With(() => Frame(), "core"))));
        TestServices.Bind(MSound.Load());

        var asset = await SoundProvider.Instance!.GetSound(MSound.FindRef(key));

        Assert.NotNull(asset);
        Assert.NotEmpty(asset.entries);
        // The pattern rejects a null clip as well as one of zero length.
        Assert.All(asset.entries, e => Assert.True(e.clip is { length: > 0f }));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void TheStartUpGroupListsEveryClipOfTheRegistryAndTheMusic()
    {
        var manifest = JObject.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", "core", "manifest.json")));
        var listed = manifest["assets"]!.Select(a => (string?)a["key"]).ToHashSet();
        // Collects the clip ids of every registry entry, treating a missing sound or entry list as
        // empty, and adds the music names. A new sound or loop must therefore also be listed in
        // the core manifest, or this test fails.
        var played = MSound.Load()._soundRefs.SelectMany(r => r._sound?.entries ?? []).Select(e => e.clipId)
            .Concat(MusicRecipes.All.Select(m => m.Name)).Distinct();

        Assert.All(played, clip => Assert.Contains(clip, listed));
    }

    [Fact]
    public async Task AClipThatFailsToLoadStaysSilentAndIsAskedForAgain()
    {
        var assets = new FakeRemoteAssets();
        _ = TestServices.Bind(new SoundProvider(new Lazy<IRemoteAssetsManager>(() => assets)));
        Registry(("yes", new SO_Sound { entries = [new SoundEntry { clipId = "sfx/late" }] }));

        var first = (await SoundProvider.Instance!.GetSound(MSound.FindRef("yes")))!.entries[0].clip;
        MSound.Play("yes");
        // Gives the play a frame while the clip is still missing, before the clip is put into the
        // fake below.
        Frame();
        var clip = AudioClip.Create("late", new float[100], 1000);
        assets.Assets["sfx/late"] = clip;
        var second = await SoundProvider.Instance!.GetSound(MSound.FindRef("yes"));

        Assert.Null(first);
        Assert.Same(clip, second!.entries[0].clip);
        // The first lookup, the play and the second lookup each cause one load, so a failed load
        // is not remembered as a final answer.
        Assert.Equal(["sfx/late", "sfx/late", "sfx/late"], assets.Loads);
        Assert.Empty(_pool.ActiveObjects);
    }
}
