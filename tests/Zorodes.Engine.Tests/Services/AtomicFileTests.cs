/*
 * Checks that AtomicFile replaces a file completely or leaves it untouched. The new content is
 * built under a temporary name beside the target, so the tests look at both the target and what
 * remains next to it.
 */
namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class AtomicFileTests : ServiceTestBase
{
    [Fact]
    public void WriterFailingMidwayLeavesTheOldFileAndNoTemporary()
    {
        var path = DataFile("save.json");
        AtomicFile.WriteAllText(path, "old");

        var ex = Assert.Throws<InvalidOperationException>(() => AtomicFile.Write(path, stream =>
        {
            // Some bytes are written before the throw, so the failure leaves a partly filled
            // temporary to clean up.
            stream.Write("half of the new"u8);
            throw new InvalidOperationException("serializer broke");
        }));

        Assert.Equal("serializer broke", ex.Message);
        Assert.Equal("old", File.ReadAllText(path));
        Assert.False(File.Exists(path + AtomicFile.TempSuffix));
    }

    [Fact]
    public void WritesCreateTheFolderAndReplaceTheContent()
    {
        var path = Path.Combine(DataDir, "nested", "blob.bin");

        AtomicFile.WriteAllBytes(path, [1, 2, 3, 4]);
        // The shorter second write would leave old bytes behind if the file were overwritten in
        // place.
        AtomicFile.WriteAllBytes(path, [9]);
        Assert.Equal(new byte[] { 9 }, File.ReadAllBytes(path));

        AtomicFile.WriteAllText(path, "é");
        // No byte-order mark: other tools read these files too.
        Assert.Equal(new byte[] { 0xC3, 0xA9 }, File.ReadAllBytes(path));
        // A leftover temporary would show up here as a second file.
        Assert.Single(Directory.GetFiles(Path.GetDirectoryName(path)!));
    }
}
