/*
 * Checks how AudioClip turns float samples into 16-bit ones, when it runs a generator, and which
 * copy of the samples it keeps, and also checks the header WavFile writes. Clips get their samples
 * directly through Create, or from a generator through CreateDeferred and CreateOnFirstUse. The
 * generators here count their calls, throw or return too little, so the tests can see when a clip
 * renders and how it handles a bad result. Failures are read from the load state and from Logs, as
 * the clip catches the generator's exception.
 */
using Zorodes.Engine.Audio;

namespace Zorodes.Engine.Tests.Audio;

[Collection("Engine")]
public sealed class AudioClipTests : Tasks.FrameTestBase
{
    [Fact]
    public void SixteenBitCopyClampsAndRounds()
    {
        var clip = AudioClip.Create("c", [0f, 0.5f, -1f, 2f, -3f, float.NaN], 8000);

        // Values are clamped to -1..1, scaled by 32767 and rounded: 0.5 gives 16383.5 and so
        // 16384, 2 becomes 32767, and -1 stops at -32767. NaN becomes silence.
        Assert.Equal(new short[] { 0, 16384, -32767, 32767, -32767, 0 }, clip.ToPcm16());
        Assert.Equal(6 / 8000f, clip.length);
        Assert.Equal(1, clip.channels);
    }

    [Fact]
    public void FailingGeneratorMarksTheClipFailedAndLogs()
    {
        var clip = AudioClip.CreateDeferred("bad", 100, 1000, () => throw new InvalidOperationException("no"));

        Assert.False(clip.LoadAudioDataNow());

        Assert.Equal(AudioDataLoadState.Failed, clip.loadState);
        // A failed clip stays failed: asking for a load again is refused.
        Assert.False(clip.LoadAudioData());
        Assert.Contains(Logs.Errors, e => e.StartsWith("[AudioClip] Making 'bad' failed", StringComparison.Ordinal));
    }

    [Fact]
    public void ShortGeneratorOutputIsPaddedToTheLengthTheClipPromised()
    {
        var clip = AudioClip.CreateDeferred("short", 100, 1000, () => new float[60]);

        Assert.True(clip.LoadAudioDataNow());

        Assert.Equal(100, clip.Samples!.Length);
        Assert.Contains(Logs.Warnings, w => w.Contains("made 60 samples, expected 100", StringComparison.Ordinal));
    }

    [Fact]
    public void BackgroundLoadCompletes()
    {
        var clip = AudioClip.CreateDeferred("bg", 10, 1000, () => new float[10]);

        // True here means only that the load was accepted; LoadAudioDataNow is what makes sure the
        // samples are there before the state is read.
        Assert.True(clip.LoadAudioData());
        Assert.True(clip.LoadAudioDataNow());

        Assert.Equal(AudioDataLoadState.Loaded, clip.loadState);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void MadeClipsKeepOnlyTheSixteenBitCopyAndRenderTheSameFloatsWhenAskedAgain(bool onFirstUse)
    {
        var made = 0;
        float[] Render()
        {
            made++;
            return [0.25f, -0.5f, 1f, 0f];
        }
        var clip = onFirstUse ? AudioClip.CreateOnFirstUse("fx", 4, 1000, Render) : AudioClip.CreateDeferred("loop", 4, 1000, Render);
        Assert.Equal(0, made);
        Assert.True(clip.LoadAudioDataNow());

        var pcm = clip.ToPcm16();
        var floats = clip.Samples;

        Assert.Equal(new short[] { 8192, -16384, 32767, 0 }, pcm);
        Assert.Equal(new[] { 0.25f, -0.5f, 1f, 0f }, floats);
        // The first render made the 16-bit copy and its floats were dropped, so reading Samples
        // had to render again.
        Assert.Equal(2, made);
        Assert.Same(pcm, clip.ToPcm16());
        Assert.Same(floats, clip.Samples);
        var copy = new float[2];
        Assert.True(clip.GetData(copy, 1));
        Assert.Equal(new[] { -0.5f, 1f }, copy);
        // The floats of the second render are kept, so GetData copies from them, starting at
        // sample 1, without a third render.
        Assert.Equal(2, made);
    }

    [Fact]
    public void FloatsThatCanNoLongerBeMadeAreRefusedWhileTheSixteenBitCopyStillPlays()
    {
        var calls = 0;
        // Works for the first render, which makes the 16-bit copy, and throws on the next, when
        // the floats are asked for.
        var clip = AudioClip.CreateOnFirstUse("fx", 2, 1000, () => ++calls == 1 ? [0.5f, 0.5f] : throw new InvalidOperationException("gone"));

        Assert.Equal(new short[] { 16384, 16384 }, clip.ToPcm16());

        Assert.Null(clip.Samples);
        Assert.False(clip.GetData(new float[2], 0));
        Assert.Equal(AudioDataLoadState.Loaded, clip.loadState);
        Assert.Equal(new short[] { 16384, 16384 }, clip.ToPcm16());
        Assert.Contains(Logs.Errors, e => e.StartsWith("[AudioClip] Making 'fx' again failed", StringComparison.Ordinal));
    }

    [Fact]
    public void ClipsGivenTheirSamplesKeepTheFloats()
    {
        var floats = new[] { 0.5f, -0.5f };
        var clip = AudioClip.Create("given", floats, 1000);

        clip.ToPcm16();

        Assert.Same(floats, clip.Samples);
    }

    [Fact]
    public void WavHeaderDescribesSixteenBitMono()
    {
        var bytes = WavFile.Encode([1, -2, 3], 22050);
        using var r = new BinaryReader(new MemoryStream(bytes));

        Assert.Equal("RIFF", new string(r.ReadChars(4)));
        // The RIFF size leaves out its own 8-byte chunk header: 44 bytes of header and 6 of
        // samples make 50, so it reads 42.
        Assert.Equal(bytes.Length - 8, r.ReadInt32());
        Assert.Equal("WAVEfmt ", new string(r.ReadChars(8)));
        Assert.Equal(16, r.ReadInt32());
        // In order: PCM format, one channel, sample rate, bytes per second (22050 * 2), bytes per
        // sample frame, and bits per sample.
        Assert.Equal((1, 1, 22050, 44100, 2, 16), (r.ReadInt16(), r.ReadInt16(), r.ReadInt32(), r.ReadInt32(), r.ReadInt16(), r.ReadInt16()));
        Assert.Equal("data", new string(r.ReadChars(4)));
        Assert.Equal(6, r.ReadInt32());
        Assert.Equal((1, -2, 3), (r.ReadInt16(), r.ReadInt16(), r.ReadInt16()));
    }
}
