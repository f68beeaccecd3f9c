using PlayerData.Data;

namespace Quendel.Tests.PlayerData;

public sealed class EncryptedSaveTests : SaveTestBase
{
    private static readonly PlayerDataStorageSettings Encrypted = new(PlayerDataStorageSettings.DefaultFolderName, true);

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void FilesWrittenUnderEitherSetting_LoadUnderEither(bool writeEncrypted, bool readEncrypted)
    {
        var writer = new SampleProgressStorage();
        var controller = Load([writer], settings: writeEncrypted ? Encrypted : Plain);
        writer.SetCoins(31);
        controller.Save(writer);

        var text = File.ReadAllText(SavePath<SampleProgressModel>());
        Assert.Equal(writeEncrypted, !text.TrimStart().StartsWith('{'));
        if (writeEncrypted) Assert.Contains("\"Coins\": 31", Cipher.Decrypt(text));

        var reader = new SampleProgressStorage();
        Load([reader], settings: readEncrypted ? Encrypted : Plain);
        Assert.Equal(31, reader.Model.Coins);
        Assert.Empty(Logs.Errors);
    }
}
