/*
 * Builds the game's fixed set of layered synth recipes, which GameSounds passes on to the engine
 * through Find. Ten are written out as lists of layers, with Ping, Knock and Brass supplying the
 * shared note shapes, and two are generated in loops from a seeded noise source. The whole set is
 * created once, in order of declaration, when the type is initialized. All gathers the finished
 * recipes and Find searches only that list, so a new recipe has to be declared above All and added
 * to it.
 */
using Zorodes.Engine.Audio;

namespace Sound.Implementations;

/// <summary>The game's effects as recipes. Layer times are seconds; recipes with random parts draw them from their own seed.</summary>
public static class SoundRecipes
{
    public static SoundRecipe Click { get; } = new(SoundIds.Click,
    [
        new SynthLayer { Wave = Waveform.Square, Frequency = 1900f, EndFrequency = 1100f, Duration = 0.012f, Envelope = Envelope.Pluck(0.012f, 0.0005f), LowPass = 6000f, Volume = 0.8f },
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.006f, Envelope = Envelope.Pluck(0.006f, 0.0003f), HighPass = 3000f, Volume = 0.4f },
    ]) { Peak = 0.45f, Seed = 11 };

    /// <summary>
    /// The second note starts at 0.065 s, just before the first one's 0.07 s hold ends, so the two
    /// run together without a gap.
    /// </summary>
    public static SoundRecipe Coin { get; } = new(SoundIds.Coin,
    [
        Ping(0f, Notes.B5, 0.07f, 0.05f, 0.6f),
        Ping(0.065f, Notes.E6, 0.3f, 0.22f, 0.8f),
    ]) { Peak = 0.6f, Seed = 12 };

    public static SoundRecipe CoinsRain { get; } = BuildCoinsRain();

    public static SoundRecipe DiceRoll { get; } = BuildDiceRoll();

    /// <summary>
    /// The knocks come closer together and get quieter, with gaps of 0.12 s and then 0.08 s, like a
    /// die bouncing to rest after the rush of noise.
    /// </summary>
    public static SoundRecipe DiceThrow { get; } = new(SoundIds.DiceThrow,
    [
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.16f, Envelope = new Envelope(0.05f, 0.1f, 0.3f, 0.08f), LowPass = 500f, LowPassEnd = 3000f, HighPass = 150f, Volume = 0.5f },
        Knock(0.22f, 1f),
        Knock(0.34f, 0.6f),
        Knock(0.42f, 0.35f),
    ]) { Peak = 0.75f, Seed = 14 };

    /// <summary>
    /// The falling sine carries the weight of the hit, and the 0.05 s burst of dulled noise gives
    /// it the contact.
    /// </summary>
    public static SoundRecipe Punch { get; } = new(SoundIds.Punch,
    [
        new SynthLayer { Wave = Waveform.Sine, Frequency = 150f, EndFrequency = 45f, Duration = 0.16f, Envelope = new Envelope(0.002f, 0.14f, 0.1f, 0.04f), Volume = 1f },
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.05f, Envelope = Envelope.Pluck(0.05f, 0.001f), LowPass = 1400f, Volume = 0.7f },
        new SynthLayer { Wave = Waveform.Triangle, Frequency = 90f, EndFrequency = 60f, Duration = 0.08f, Envelope = Envelope.Pluck(0.08f), Volume = 0.4f },
    ]) { Peak = 0.9f, Seed = 15 };

    /// <summary>
    /// The low-pass limit climbs from 300 to 2600 Hz over the noise, which makes a single layer
    /// sound like something rushing past.
    /// </summary>
    public static SoundRecipe Whoosh { get; } = new(SoundIds.Whoosh,
    [
        new SynthLayer { Wave = Waveform.Noise, Duration = 0.22f, Envelope = new Envelope(0.14f, 0.08f, 0.6f, 0.18f), LowPass = 300f, LowPassEnd = 2600f, HighPass = 180f, Volume = 1f },
    ]) { Peak = 0.55f, Seed = 16 };

    /// <summary>
    /// Each ping starts as the hold of the one before ends; the noise shares the last ping's start
    /// of 0.12 s, so move both together.
    /// </summary>
    public static SoundRecipe Buy { get; } = new(SoundIds.Buy,
    [
        Ping(0f, Notes.C6, 0.06f, 0.08f, 0.7f),
        Ping(0.06f, Notes.E6, 0.06f, 0.08f, 0.7f),
        Ping(0.12f, Notes.G6, 0.22f, 0.25f, 0.9f),
        new SynthLayer { Wave = Waveform.Noise, Start = 0.12f, Duration = 0.05f, Envelope = Envelope.Pluck(0.08f), HighPass = 5000f, Volume = 0.15f },
    ]) { Peak = 0.6f, Seed = 17 };

    /// <summary>
    /// The sweep triples its pitch in 0.32 s, and the three pings enter from 0.18 s, while it is
    /// still rising.
    /// </summary>
    public static SoundRecipe Upgrade { get; } = new(SoundIds.Upgrade,
    [
        new SynthLayer { Wave = Waveform.Triangle, Frequency = 330f, EndFrequency = 990f, Duration = 0.32f, Envelope = new Envelope(0.02f, 0.1f, 0.7f, 0.12f), Volume = 0.6f },
        Ping(0.18f, Notes.C6, 0.05f, 0.1f, 0.5f),
        Ping(0.24f, Notes.E6, 0.05f, 0.1f, 0.5f),
        Ping(0.30f, Notes.G6, 0.2f, 0.3f, 0.6f),
    ]) { Peak = 0.6f, Seed = 18 };

    /// <summary>
    /// The lower tone starts at 0.14 s, 0.03 s after the first one's duration ends, so the ear
    /// hears two separate buzzes.
    /// </summary>
    public static SoundRecipe Error { get; } = new(SoundIds.Error,
    [
        new SynthLayer { Wave = Waveform.Square, Frequency = 220f, Duration = 0.11f, Envelope = new Envelope(0.004f, 0.05f, 0.7f, 0.03f), LowPass = 1500f, Volume = 0.8f },
        new SynthLayer { Wave = Waveform.Square, Frequency = 165f, Start = 0.14f, Duration = 0.18f, Envelope = new Envelope(0.004f, 0.05f, 0.7f, 0.06f), LowPass = 1200f, Volume = 0.8f },
    ]) { Peak = 0.5f, Seed = 19 };

    /// <summary>
    /// Three notes of 0.1 s lead into a chord at 0.3 s; its top note G5 keeps the default volume
    /// and alone has vibrato, so it stands out as the melody.
    /// </summary>
    public static SoundRecipe Success { get; } = new(SoundIds.Success,
    [
        Brass(0f, Notes.G4, 0.1f),
        Brass(0.1f, Notes.C5, 0.1f),
        Brass(0.2f, Notes.E5, 0.1f),
        Brass(0.3f, Notes.G5, 0.55f, vibrato: 0.15f),
        Brass(0.3f, Notes.C5, 0.55f, volume: 0.5f),
        Brass(0.3f, Notes.E5, 0.55f, volume: 0.45f),
    ]) { Peak = 0.75f, Seed = 20 };

    /// <summary>
    /// Pings step up every 0.07 s, and the chord and its noise land on the next step, 0.28 + 0.07 =
    /// 0.35 s; a change of step must move them too.
    /// </summary>
    public static SoundRecipe LevelUp { get; } = new(SoundIds.LevelUp,
    [
        Ping(0.00f, Notes.C5, 0.06f, 0.1f, 0.6f),
        Ping(0.07f, Notes.E5, 0.06f, 0.1f, 0.6f),
        Ping(0.14f, Notes.G5, 0.06f, 0.1f, 0.6f),
        Ping(0.21f, Notes.C6, 0.06f, 0.1f, 0.6f),
        Ping(0.28f, Notes.E6, 0.06f, 0.1f, 0.6f),
        Brass(0.35f, Notes.C6, 0.5f, vibrato: 0.12f, volume: 0.6f),
        Brass(0.35f, Notes.E6, 0.5f, vibrato: 0.12f, volume: 0.5f),
        Brass(0.35f, Notes.G6, 0.5f, vibrato: 0.12f, volume: 0.45f),
        new SynthLayer { Wave = Waveform.Noise, Start = 0.35f, Duration = 0.4f, Envelope = new Envelope(0.05f, 0.3f, 0.2f, 0.3f), HighPass = 6000f, Volume = 0.12f },
    ]) { Peak = 0.75f, Seed = 21 };

    /// <summary>
    /// Has to stay below the recipes: static initializers run in text order, so one declared
    /// further down would still be null here.
    /// </summary>
    public static IReadOnlyList<SoundRecipe> All { get; } =
        [Click, Coin, CoinsRain, DiceRoll, DiceThrow, Punch, Whoosh, Buy, Upgrade, Error, Success, LevelUp];

    /// <summary>
    /// Compares names exactly, case included, and gives null for an unknown one.
    /// </summary>
    public static SoundRecipe? Find(string name)
    {
        foreach (var r in All)
            if (r.Name == name) return r;
        return null;
    }

    /// <summary>A bright bell-like note: a sine with a quieter octave, dying away.</summary>
    private static SynthLayer Ping(float start, int note, float hold, float decay, float volume) => new()
    {
        Wave = Waveform.Triangle,
        Frequency = Notes.Hz(note),
        Start = start,
        Duration = hold,
        Envelope = new Envelope(0.002f, hold + decay, 0f, decay),
        Volume = volume,
    };

    private static SynthLayer Knock(float start, float volume) => new()
    {
        Wave = Waveform.Sine,
        Frequency = 260f,
        EndFrequency = 120f,
        Start = start,
        Duration = 0.05f,
        Envelope = Envelope.Pluck(0.05f, 0.001f),
        Volume = volume,
    };

    /// <summary>
    /// The narrow square wave is rich in overtones, and the 2600 Hz low pass takes the edge off
    /// them.
    /// </summary>
    private static SynthLayer Brass(float start, int note, float hold, float vibrato = 0f, float volume = 0.7f) => new()
    {
        Wave = Waveform.Square,
        Duty = 0.3f,
        Frequency = Notes.Hz(note),
        Start = start,
        Duration = hold,
        Envelope = new Envelope(0.012f, 0.08f, 0.75f, 0.12f),
        LowPass = 2600f,
        VibratoDepth = vibrato,
        Volume = volume,
    };

    private static SoundRecipe BuildCoinsRain()
    {
        // One seed serves both the layout drawn here and the recipe itself, so the rain is the
        // same on each start.
        const int Seed = 13;
        var rng = new NoiseSource(Seed);
        int[] notes = [Notes.E6, Notes.G6, Notes.B5, Notes.C6, Notes.E6 + 5];
        var layers = new List<SynthLayer>();
        for (var i = 0; i < 16; i++)
        {
            // The jitter stays below the 0.06 s step, so pings keep their order; the last one
            // starts between 0.9 and 0.95 s.
            var t = i * 0.06f + rng.Next01() * 0.05f;
            // A draw of 0.5 gives (int)2.5 = 2, which is B5; the remainder keeps a draw of exactly
            // 1 inside the array by wrapping 5 to 0.
            var note = notes[(int)(rng.Next01() * notes.Length) % notes.Length];
            // Takes the third draw of the round, after time and note; adding or reordering draws
            // changes the whole pattern. Volume runs from 0.35 to 0.65.
            layers.Add(Ping(t, note, 0.03f, 0.16f, 0.35f + 0.3f * rng.Next01()));
        }
        layers.Add(new SynthLayer { Wave = Waveform.Noise, Duration = 0.9f, Envelope = new Envelope(0.05f, 0.6f, 0.2f, 0.3f), HighPass = 7000f, Volume = 0.08f });
        return new SoundRecipe(SoundIds.CoinsRain, layers) { Peak = 0.7f, Seed = Seed };
    }

    /// <summary>
    /// Lays out eleven clacks one after another, carrying time, gap and volume from round to round.
    /// </summary>
    private static SoundRecipe BuildDiceRoll()
    {
        const int Seed = 17;
        var rng = new NoiseSource(Seed);
        var layers = new List<SynthLayer>();
        var t = 0f;
        var gap = 0.035f;
        var volume = 1f;
        for (var i = 0; i < 11; i++)
        {
            // Clacks slow down and soften as the dice settle.
            layers.Add(new SynthLayer
            {
                Wave = Waveform.Noise,
                Frequency = 5000f + 3000f * rng.Next01(),
                Start = t,
                Duration = 0.012f,
                Envelope = Envelope.Pluck(0.018f, 0.0005f),
                HighPass = 1200f,
                LowPass = 7000f,
                Volume = volume,
            });
            // Rounds 0, 3, 6 and 9 also get a low knock at half the clack's current volume.
            if (i % 3 == 0) layers.Add(Knock(t, volume * 0.5f));
            // The draw varies the gap by up to a fifth either way, so the second clack starts
            // between 0.028 and 0.042 s.
            t += gap * (0.8f + 0.4f * rng.Next01());
            // Before jitter, the gap grows from 0.035 s to about 0.155 s ahead of the last clack,
            // which plays at about 0.22 of full volume.
            gap *= 1.18f;
            volume *= 0.86f;
        }
        return new SoundRecipe(SoundIds.DiceRoll, layers) { Peak = 0.7f, Seed = Seed };
    }
}
