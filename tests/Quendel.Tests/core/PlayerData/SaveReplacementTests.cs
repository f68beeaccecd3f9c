/*
 * Replaces saves through SaveReplacement and checks what happens to the files, the loaded model
 * and the OnSavesReplaced event. Boot writes a known save of 42 coins and loads it, then each test
 * passes an action that changes files behind the storage's back. The checks cover the path where
 * copy, action and reload all succeed, the two points where it can fail, and a folder entry that
 * is no ordinary file.
 */
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

/// <summary>Replacing the saves keeps them first: a dated copy, reloaded afterwards, and nothing replaced without the copy.</summary>
public sealed class SaveReplacementTests : SaveTestBase
{
    /// <summary>
    /// The name ends in the pinned clock's UTC time, and the copy lies in the data folder beside
    /// the save folder, not inside it.
    /// </summary>
    private const string Copy = "PlayerData.before-cloud-20240310T090000Z";
    private const string Saved = """{ "Version": "1.36.0", "Coins": 42 }""";

    /// <summary>
    /// The file must be written before Load, so that the model starts at 42 and not at its
    /// defaults.
    /// </summary>
    private (SampleProgressStorage, SaveReplacement) Boot()
    {
        WriteSave<SampleProgressModel>(Saved);
        var progress = new SampleProgressStorage();
        return (progress, new SaveReplacement(Load([progress])));
    }

    /// <summary>
    /// Writes the file directly and leaves the model alone, so a new value in the model can only
    /// come from a reload.
    /// </summary>
    private void WriteCoins(int coins) => File.WriteAllText(SavePath<SampleProgressModel>(), $$"""{ "Version": "1.36.0", "Coins": {{coins}} }""");

    [Fact]
    public void AReplacement_KeepsADatedCopy_ThenReadsTheNewSavesAsAStartDoes()
    {
        var (progress, replacement) = Boot();
        var replaced = 0;
        replacement.OnSavesReplaced += () => replaced++;

        Assert.True(replacement.Replace("a test save", () => WriteCoins(7)));
        Assert.True(replacement.Replace("a second test save", () => WriteCoins(8)));

        Assert.Equal(8, progress.Model.Coins);
        Assert.Equal(2, replaced);
        // The first copy holds the text from before any replacement. The second, ending in "-1",
        // holds 7 coins, because it is taken from what the first replacement left.
        Assert.Equal(Saved, File.ReadAllText(Path.Combine(DataFolder, Copy, "SampleProgressModel.save")));
        // Two replacements in one second keep both copies.
        Assert.Equal(7, (int)JObject.Parse(File.ReadAllText(Path.Combine(DataFolder, Copy + "-1", "SampleProgressModel.save")))["Coins"]!);
    }

    public static TheoryData<string> Faults => new() { "copy blocked", "replacement throws" };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFailedReplacement_LeavesTheSavesAsTheyWere(string fault)
    {
        var (progress, replacement) = Boot();
        var replaced = 0;
        replacement.OnSavesReplaced += () => replaced++;
        var ran = false;
        // A file where the copy is made makes the copy fail.
        if (fault == "copy blocked") File.WriteAllText(Path.Combine(DataFolder, Copy + ".copying"), "");

        // The action overwrites the save and deletes it before it throws, so the old text can be
        // found afterwards only if it was put back.
        var applied = replacement.Replace("a test save", () =>
        {
            ran = true;
            WriteCoins(7);
            File.Delete(SavePath<SampleProgressModel>());
            throw new IOException("disk gone");
        });

        Assert.False(applied);
        // With the copy blocked the action must not run at all; otherwise saves would be changed
        // with nothing to restore them from.
        Assert.Equal(fault == "replacement throws", ran);
        Assert.Equal(0, replaced);
        Assert.Equal(42, progress.Model.Coins);
        Assert.Equal(Saved, File.ReadAllText(SavePath<SampleProgressModel>()));
        Assert.Contains(Logs.Errors, e => e.StartsWith("[SaveReplacement]", StringComparison.Ordinal));
    }

    [Fact]
    public void APipeInTheSaveFolder_IsLeftOutOfTheCopy()
    {
        var (_, replacement) = Boot();
        // Opening a pipe that has no writer blocks the reader, so a copy that tried to read this
        // entry could hang.
        Fifo.Make(Path.Combine(SaveFolder, "Stray.save"));

        Assert.True(replacement.Replace("a test save", () => WriteCoins(7)));

        Assert.Equal(["SampleProgressModel.save"], Directory.GetFiles(Path.Combine(DataFolder, Copy)).Select(Path.GetFileName));
    }
}
