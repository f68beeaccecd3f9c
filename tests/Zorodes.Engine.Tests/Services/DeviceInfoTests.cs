/*
 * Checks the device identifier, which is generated on first use, stored in the data folder and
 * read back later, along with the machine descriptions. The tests put a file in place before the
 * first read, or reset DeviceInfo between reads, to control whether the value comes from disk.
 */
namespace Zorodes.Engine.Tests.Services;

[Collection("Engine")]
public sealed class DeviceInfoTests : ServiceTestBase
{
    private string IdFile => DataFile(DeviceInfo.IdFileName);

    [Fact]
    public void IdIsGeneratedOnceAndReadBackOnLaterRuns()
    {
        var first = DeviceInfo.DeviceUniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", first);
        Assert.Equal(first, File.ReadAllText(IdFile));

        // Reset makes the next read go back to the file, as a new run would.
        DeviceInfo.Reset();
        Assert.Equal(first, DeviceInfo.DeviceUniqueIdentifier);
    }

    [Fact]
    public void IdAlreadyOnDiskIsUsedAsIs()
    {
        Directory.CreateDirectory(DataDir);
        // Upper-case digits keep their case, while the trailing newline is not part of the
        // identifier.
        File.WriteAllText(IdFile, "0123456789abcdef0123456789ABCDEF\n");

        Assert.Equal("0123456789abcdef0123456789ABCDEF", DeviceInfo.DeviceUniqueIdentifier);
    }

    /// <summary>
    /// The last two cases are near misses: 32 characters ending in a non-hex letter, and 34 valid
    /// hex digits.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not-an-id")]
    [InlineData("0123456789abcdef0123456789abcdeg")]
    [InlineData("0123456789abcdef0123456789abcdef00")]
    public void BadStoredIdIsReplacedAndKept(string stored)
    {
        Directory.CreateDirectory(DataDir);
        File.WriteAllText(IdFile, stored);
        using var log = Log.Capture();

        var id = DeviceInfo.DeviceUniqueIdentifier;

        Assert.Matches("^[0-9a-f]{32}$", id);
        Assert.Equal(id, File.ReadAllText(IdFile));
        Assert.Contains(log.Warnings, w => w.StartsWith("[DeviceInfo] ", StringComparison.Ordinal));
    }

    [Fact]
    public void DescriptionsAreNeverEmpty()
    {
        Assert.False(string.IsNullOrWhiteSpace(DeviceInfo.DeviceModel));
        Assert.False(string.IsNullOrWhiteSpace(DeviceInfo.OperatingSystem));
        Assert.False(string.IsNullOrWhiteSpace(DeviceInfo.ProcessorType));
        Assert.False(string.IsNullOrWhiteSpace(DeviceInfo.DeviceName));
        Assert.True(DeviceInfo.ProcessorCount > 0);
        Assert.True(DeviceInfo.SystemMemorySize > 0);
    }
}
