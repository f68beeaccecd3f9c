using Quendel.Tests.LegacySave;

namespace Quendel.Tests.PlayerData;

public sealed class MigrationTests : SaveTestBase
{
    private void WriteLegacy(byte[] bytes) => File.WriteAllBytes(Path.Combine(DataFolder, "data.json"), bytes);

    [Theory]
    [InlineData("1.5.0", "1.9.0,1.10.0,1.36.0")]
    [InlineData("1.9.0", "1.10.0,1.36.0")]
    [InlineData("1.10", "1.10.0,1.36.0")]
    [InlineData("1.36.0", "")]
    public void VersionMigrations_RunInAscendingNumericOrder_FromTheSavedVersion(string saved, string expectedTrail)
    {
        WriteSave<SampleProgressModel>($$"""{ "Version": "{{saved}}", "Coins": 5, "Trail": [] }""");
        var progress = new SampleProgressStorage();

        // Bound out of order: binding order must not decide, nor must the text order of the versions.
        Load([progress], [new TrailMigration("1.36.0"), new TrailMigration("1.9.0"), new TrailMigration("1.10.0")]);

        Assert.Equal(expectedTrail, string.Join(",", progress.Model.Trail));
        Assert.Equal(expectedTrail.Length == 0 ? saved : "1.36.0", progress.Model.Version);
        Assert.Equal(5, progress.Model.Coins);
        Assert.Equal(expectedTrail.Length == 0 ? 0 : 1, progress.Writes);
    }

    [Fact]
    public void MigrationsOfOneVersion_SeeOtherModelsAsTheyWereBeforeThatVersion()
    {
        WriteSave<SampleProgressModel>("""{ "Version": "1.36.0", "Trail": [] }""");
        WriteSave<SampleSettingsModel>("""{ "Version": "1.36.0", "Language": "en" }""");
        var progress = new SampleProgressStorage();
        var settings = new SampleSettingsStorage();

        Load([progress, settings],
        [
            new SetLanguageMigration("1.37.0", "fr"),
            new CopySettingsLanguageMigration("1.37.0"),
            new CopySettingsLanguageMigration("1.38.0"),
        ]);

        Assert.Equal(["1.37.0:en", "1.38.0:fr"], progress.Model.Trail);
        Assert.Equal("fr", settings.Model.Language);
        Assert.Equal("1.37.0", settings.Model.Version);
    }

    [Fact]
    public void FailingMigration_IsLogged_AndStopsThatModelAtItsEarlierVersion()
    {
        WriteSave<SampleProgressModel>("""{ "Version": "1.5.0", "Coins": 5, "Trail": [] }""");
        var progress = new SampleProgressStorage();

        Load([progress], [new TrailMigration("1.9.0"), new FailingMigration("1.10.0"), new TrailMigration("1.36.0")]);

        Assert.Equal(["1.9.0"], progress.Model.Trail);
        Assert.Equal("1.9.0", progress.Model.Version);
        Assert.Single(ErrorsContaining("FailingMigration"));
    }

    [Theory]
    [InlineData(new[] { 1 })]
    [InlineData(new[] { 2 })]
    [InlineData(new[] { 2, 1 })]
    public void LegacyFile_FillsModelsWithoutSaves_ThroughTheirLegacyMigration(int[] tags)
    {
        WriteLegacy(LegacyFile.Build(LegacyFile.Container, tags));
        var progress = new SampleProgressStorage();
        var settings = new SampleSettingsStorage();

        Load([progress, settings], legacy: [new SampleLegacyMigration()]);

        Assert.Equal(7, progress.Model.Coins);
        Assert.Equal("1.36.0", progress.Model.Version);
        var kiosk = Assert.IsType<SampleKioskRecord>(Assert.Single(progress.Model.Records));
        Assert.Equal(("Big_case", 2), (kiosk.Id, kiosk.Goods));
        Assert.Equal(1, progress.Writes);
        Assert.Equal(1, settings.Writes);
        Assert.True(File.Exists(Path.Combine(DataFolder, "data.json")));
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void LegacyFile_FillsOnlyTheModelWithoutASave()
    {
        WriteLegacy(LegacyFile.Build(LegacyFile.Container, 1));
        WriteSave<SampleSettingsModel>("""{ "Version": "1.36.0", "Language": "ru" }""");
        var progressMigration = new SampleLegacyMigration();
        var settingsMigration = new SettingsLegacyMigration();
        var progress = new SampleProgressStorage();
        var settings = new SampleSettingsStorage();

        Load([progress, settings], legacy: [progressMigration, settingsMigration]);

        Assert.Equal((1, 0), (progressMigration.Runs, settingsMigration.Runs));
        Assert.Equal(7, progress.Model.Coins);
        Assert.Equal("ru", settings.Model.Language);
        Assert.Equal(0, settings.Writes);
    }

    [Fact]
    public void LegacyFile_IsNotReadWhenEveryModelIsSaved()
    {
        // Unreadable on purpose: reading it would log.
        WriteLegacy([1, 2, 3]);
        WriteSave<SampleProgressModel>("""{ "Version": "1.36.0", "Coins": 1 }""");
        var migration = new SampleLegacyMigration();

        Load([new SampleProgressStorage()], legacy: [migration]);

        Assert.Equal(0, migration.Runs);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void DamagedLegacyFile_LeavesDefaults_AndTheLoadCompletes()
    {
        WriteLegacy(LegacyFile.Raw(int.MaxValue, "{\"tags\":[1]}"));
        var progress = new SampleProgressStorage();
        var migration = new SampleLegacyMigration();

        Load([progress], legacy: [migration]);

        Assert.Equal(0, migration.Runs);
        Assert.Equal(10, progress.Model.Coins);
        Assert.True(File.Exists(SavePath<SampleProgressModel>()));
        Assert.Single(ErrorsContaining("Error parsing game data!"));
        Assert.Single(ErrorsContaining("SampleProgressModel start from their defaults"));
    }

    [Fact]
    public void LegacyThenVersionMigrations_RunInOneLoad()
    {
        WriteLegacy(LegacyFile.Build(LegacyFile.Container, 2));
        var progress = new SampleProgressStorage();

        Load([progress], [new TrailMigration("1.37.0")], [new SampleLegacyMigration()]);

        Assert.Equal(7, progress.Model.Coins);
        Assert.Equal(["1.37.0"], progress.Model.Trail);
        Assert.Equal("1.37.0", progress.Model.Version);
    }
}
