using Zorodes.Engine.Audio;

namespace Zorodes.Engine.Tests.Audio;

[Collection("Engine")]
public sealed class AudioClipTests : Tasks.FrameTestBase
{
    [Fact]
    public void SixteenBitCopyClampsAndRounds()
    {
        var clip = AudioClip.Create("c", [0f, 0.5f, -1f, 2f, -3f, float.NaN], 8000);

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

        Assert.True(clip.LoadAudioData());
        Assert.True(clip.LoadAudioDataNow());

        Assert.Equal(AudioDataLoadState.Loaded, clip.loadState);
    }

    [Fact]
    public void WavHeaderDescribesSixteenBitMono()
    {
        var bytes = WavFile.Encode([1, -2, 3], 22050);
        using var r = new BinaryReader(new MemoryStream(bytes));

        Assert.Equal("RIFF", new string(r.ReadChars(4)));
        Assert.Equal(bytes.Length - 8, r.ReadInt32());
        Assert.Equal("WAVEfmt ", new string(r.ReadChars(8)));
        Assert.Equal(16, r.ReadInt32());
        Assert.Equal((1, 1, 22050, 44100, 2, 16), (r.ReadInt16(), r.ReadInt16(), r.ReadInt32(), r.ReadInt32(), r.ReadInt16(), r.ReadInt16()));
        Assert.Equal("data", new string(r.ReadChars(4)));
        Assert.Equal(6, r.ReadInt32());
        Assert.Equal((1, -2, 3), (r.ReadInt16(), r.ReadInt16(), r.ReadInt16()));
    }
}
