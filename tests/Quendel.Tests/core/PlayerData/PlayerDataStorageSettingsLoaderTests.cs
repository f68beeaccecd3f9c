using PlayerData.Implementations;

namespace Quendel.Tests.PlayerData;

public sealed class PlayerDataStorageSettingsLoaderTests : SaveTestBase
{
    [Theory]
    [InlineData(null)]
    [InlineData("{ not json")]
    [InlineData("""{ "savePlayerDataFolderName": "../outside", "_encryptionEnabled": true }""")]
    [InlineData("""{ "savePlayerDataFolderName": "", "_encryptionEnabled": true }""")]
    [InlineData("null")]
    public void BadFileOrFolderName_IsLogged_AndFallsBackToTheDefaultFolder(string? content)
    {
        var path = Path.Combine(DataFolder, "settings.json");
        if (content is not null) File.WriteAllText(path, content);

        var settings = PlayerDataStorageSettingsLoader.Load(path);

        Assert.Equal("PlayerData", settings.SavePlayerDataFolderName);
        Assert.Single(Logs.Errors);
    }

    [Fact]
    public void AuthoredFile_IsReadAsWritten()
    {
        var path = Path.Combine(DataFolder, "settings.json");
        File.WriteAllText(path, """{ "savePlayerDataFolderName": "Saves", "_encryptionEnabled": true }""");

        var settings = PlayerDataStorageSettingsLoader.Load(path);

        Assert.Equal(("Saves", true), (settings.SavePlayerDataFolderName, settings.EncryptionEnabled));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void ShippedFile_LoadsCleanly_WithEncryptionOff()
    {
        var settings = PlayerDataStorageSettingsLoader.Load();

        Assert.Equal(("PlayerData", false), (settings.SavePlayerDataFolderName, settings.EncryptionEnabled));
        Assert.Empty(Logs.Errors);
    }
}
