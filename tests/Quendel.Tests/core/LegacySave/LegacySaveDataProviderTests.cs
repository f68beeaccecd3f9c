/*
 * Hands LegacySaveDataProvider hand-built save bytes and checks the text, the JSON tree and the
 * log it gives back. LoadString takes the bytes straight from the test, while
 * IsLegacyDataAvailable and GetJsonData go by the file in the data folder, so those tests write it
 * first. LegacyFile.Raw takes the two length fields apart from the header and body, which lets a
 * test make a length lie.
 */
using System.Text;
using LegacySave.Implementations;
using Quendel.Tests.PlayerData;

namespace Quendel.Tests.LegacySave;

public sealed class LegacySaveDataProviderTests : SaveTestBase
{
    private readonly LegacySaveDataProvider _provider = new();

    /// <summary>
    /// The second body is the Base64 form of the first. Rows one and four list both formats, and
    /// the body comes back unchanged, so plain text wins over Base64 whether tags are numbers or
    /// names.
    /// </summary>
    [Theory]
    [InlineData("{\"tags\":[1,2]}", "plain", "plain")]
    [InlineData("{\"tags\":[2]}", "cGxhaW4=", "plain")]
    [InlineData("{\"tags\":[\"FormatBase64\"]}", "cGxhaW4=", "plain")]
    [InlineData("{\"tags\":[\"FormatText\", 2]}", "cGxhaW4=", "cGxhaW4=")]
    public void Tags_SelectHowTheBodyIsRead(string header, string body, string expected)
    {
        Assert.Equal(expected, _provider.LoadString(LegacyFile.Raw(Encoding.UTF8.GetByteCount(header), header, body.Length, body)));
        Assert.Empty(Logs.Errors);
    }

    [Theory]
    [InlineData("{\"tags\":[]}")]
    [InlineData("{\"tags\":[0]}")]
    [InlineData("{}")]
    public void HeaderWithoutFormat_IsLogged_AndYieldsNothing(string header)
    {
        // Character count serves as byte count here because these headers are pure ASCII.
        Assert.Null(_provider.LoadString(LegacyFile.Raw(header.Length, header, 2, "{}")));
        Assert.Equal(["No save format specified in save header!"], Logs.Errors);
    }

    [Fact]
    public void EmptyFile_YieldsNothingWithoutALog()
    {
        Assert.Null(_provider.LoadString([]));
        Assert.Empty(Logs.Messages);
    }

    [Fact]
    public void CutPlainBody_ReadsZerosForTheMissingBytes_AndIsThenNoJson()
    {
        var bytes = LegacyFile.Build(LegacyFile.Container, 1);
        // Drops the last ten bytes but leaves the stored body length as it was, so ten characters
        // come back as '\0'.
        var cut = bytes[..^10];
        Assert.EndsWith(new string('\0', 10), _provider.LoadString(cut));

        // LoadString accepts the padded text; only GetJsonData, which parses it, rejects and logs
        // it.
        File.WriteAllBytes(_provider.DataPath, cut);
        Assert.Null(_provider.GetJsonData());
        Assert.Single(ErrorsContaining("not a JSON object"));
    }

    /// <summary>
    /// In order: a Base64 body cut short, a header length far too big, a negative one, a body
    /// length of 1,073,741,824 for two bytes, a file too short to hold a length, and a header with
    /// the right length that is not JSON.
    /// </summary>
    public static TheoryData<byte[]> Damaged => new()
    {
        LegacyFile.Build(LegacyFile.Container, 2)[..^10],
        LegacyFile.Raw(int.MaxValue, "{\"tags\":[1]}"),
        LegacyFile.Raw(-5, "{\"tags\":[1]}"),
        LegacyFile.Raw(12, "{\"tags\":[1]}", 1 << 30, "{}"),
        new byte[] { 12, 0 },
        LegacyFile.Raw(5, "{oops", 2, "{}"),
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void DamagedFile_IsLogged_WithoutAnyLargeAllocation(byte[] bytes)
    {
        // Counts this thread only, so tests running in parallel do not disturb the figure.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Null(_provider.LoadString(bytes));
        // Exceptions cost a little; a length believed would cost up to 2 GB.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 * 1024 * 1024);
        Assert.Single(ErrorsContaining("Error parsing game data! "));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void FileInTheDataFolder_IsParsedIntoTheContainerTree(int tag)
    {
        Assert.False(_provider.IsLegacyDataAvailable());
        File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), LegacyFile.Build(LegacyFile.Container, tag));

        Assert.True(_provider.IsLegacyDataAvailable());
        var tree = _provider.GetJsonData()!;
        Assert.Equal(7, (int)tree["energy"]!);
        // DateTime equality compares ticks and ignores the kind, so both sides must be in UTC or
        // the result would hang on the machine's time zone.
        Assert.Equal(new DateTime(2023, 5, 1, 10, 0, 0, DateTimeKind.Utc), ((DateTime)tree["firstTimeOpenUTC"]!).ToUniversalTime());
    }
}
