namespace Zorodes.Engine.Tests.Services;

public sealed class PooledFileTests : IDisposable
{
    private readonly string _file = Path.Combine(Path.GetTempPath(), "zorodes-pooled-" + Guid.NewGuid().ToString("N") + ".bin");

    // Sizes at and around the pool's bucket edges, where a read that fills its buffer must still find the end.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(15)]
    [InlineData(16)]
    [InlineData(4095)]
    [InlineData(4096)]
    [InlineData(300_000)]
    public void HoldsTheFileAsReadAllBytesDoes(int size)
    {
        var bytes = new byte[size];
        new Random(size).NextBytes(bytes);
        File.WriteAllBytes(_file, bytes);

        using var file = PooledFile.Read(_file);

        Assert.Equal(bytes, file.Span.ToArray());
    }

    // Files that tell no size (the kernel's) are read to their end.
    [Fact]
    public void ReadsAFileThatTellsNoSize()
    {
        const string path = "/proc/self/maps";
        if (!File.Exists(path)) return;

        using var file = PooledFile.Read(path);

        Assert.True(file.Length > 1, "the map of a running process is never empty");
        Assert.Equal((byte)'\n', file.Span[^1]);
    }

    [Fact]
    public void AMissingFileThrowsAsReadAllBytesDoes() =>
        Assert.Throws<FileNotFoundException>(() => PooledFile.Read(_file));

    public void Dispose()
    {
        try { File.Delete(_file); } catch (IOException) { }
    }
}
