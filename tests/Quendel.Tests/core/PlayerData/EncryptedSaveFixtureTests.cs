using PlayerData.Data;

namespace Quendel.Tests.PlayerData;

/// <summary>A save an earlier build wrote still loads, and is written back to the same bytes.</summary>
public sealed class EncryptedSaveFixtureTests : SaveTestBase
{
    // Written by the build at 8116b5fb (its own AES code) with the fallback key, encryption on.
    private static readonly string Fixture = Path.Combine(AppContext.BaseDirectory, "core", "Fixtures", "SampleProgressModel.save");

    private static readonly PlayerDataStorageSettings Encrypted = new(PlayerDataStorageSettings.DefaultFolderName, true);

    [Fact]
    public void EarlierBuildsEncryptedSave_LoadsAndIsWrittenBackByteForByte()
    {
        Directory.CreateDirectory(SaveFolder);
        File.Copy(Fixture, SavePath<SampleProgressModel>());
        var storage = new SampleProgressStorage();
        var controller = Load([storage], settings: Encrypted);

        Assert.Equal(31, storage.Model.Coins);
        Assert.Equal(SampleKind.Business, storage.Model.Kind);
        Assert.Equal(["start", "киоск №1 на Садовой 🎲"], storage.Model.Records.Select(r => r.Id));
        Assert.Equal(["1.37.0"], storage.Model.Trail);
        Assert.Empty(Logs.Errors);

        storage.SetCoins(31);
        controller.Save(storage);

        Assert.Equal(File.ReadAllBytes(Fixture), File.ReadAllBytes(SavePath<SampleProgressModel>()));
    }
}
