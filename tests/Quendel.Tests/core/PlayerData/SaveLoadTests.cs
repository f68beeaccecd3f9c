/*
 * Runs saves through a full load against a real temporary folder and checks the models, the files
 * left behind and the captured error log. Two tests need different entry points: one starts the
 * whole container through Boot, the others write a file with WriteSave and hand bare storages to
 * Load. The folder, the log capture and the stopped clock come from the base class, and that clock
 * fixes the time stamp in the names of files set aside.
 */
using Encryption.Interfaces;
using Newtonsoft.Json.Linq;
using PlayerData.Installers;
using PlayerData.Interfaces;
using Zorodes.Engine.DI;

namespace Quendel.Tests.PlayerData;

public sealed class SaveLoadTests : SaveTestBase
{
    /// <summary>
    /// Builds the container with the test cipher and unencrypted settings, and Run brings the
    /// storages up, so the save files exist when it returns. The caller owns the context and must
    /// dispose it. A later call in the same test works on the folder the earlier one left behind.
    /// </summary>
    private ProjectContext Boot()
    {
        var context = new ProjectContext(
            new InlineInstaller(c => c.Bind<IEncryption>().FromInstance(Cipher).AsSingle()),
            new PlayerStorageInstaller(Plain),
            new InlineInstaller(c =>
            {
                c.BindInterfacesAndSelfTo<SampleProgressStorage>().AsSingle();
                c.BindInterfacesAndSelfTo<SampleSettingsStorage>().AsSingle();
            }));
        context.Run();
        return context;
    }

    [Fact]
    public void FirstRun_WritesOneDefaultFilePerStorage_AndASecondRunWritesNothing()
    {
        using (var first = Boot())
        {
            // The file system promises no order for GetFiles, so the names are sorted before they
            // are compared.
            var files = Directory.GetFiles(SaveFolder).Select(f => Path.GetFileName(f)).Order().ToArray();
            Assert.Equal(["SampleProgressModel.save", "SampleSettingsModel.save"], files);
            Assert.Equal(1, first.Container.Resolve<SampleProgressStorage>().Writes);
            var saved = JObject.Parse(File.ReadAllText(SavePath<SampleProgressModel>()));
            Assert.Equal("1.36.0", (string?)saved["Version"]);
            // The enum is written by its name, while the test below feeds the number 2 and gets
            // Business, so a load takes the numeric form as well.
            Assert.Equal("Kiosk", (string?)saved["Kind"]);
        }

        // Opened only after the first context is disposed, so it starts from finished files. Zero
        // writes means that reading an up-to-date save does not write it back.
        using var second = Boot();
        Assert.Equal(0, second.Container.Resolve<SampleProgressStorage>().Writes);
        Assert.Equal(0, second.Container.Resolve<SampleSettingsStorage>().Writes);
        Assert.Equal(2, Directory.GetFiles(SaveFolder).Length);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void SavedFile_ReplacesTheDefaults_AndRebuildsTaggedRecords()
    {
        // The first record carries a type tag and must come back as the subclass; the second has
        // none and must come back as the declared SampleRecord.
        WriteSave<SampleProgressModel>("""
            {
              "Version": "1.36.0",
              "Coins": 42,
              "Kind": 2,
              "Records": [
                { "$type": "Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests", "Id": "T1", "Goods": 5 },
                { "Id": "C1" }
              ]
            }
            """);
        var progress = new SampleProgressStorage();

        Load([progress, new SampleSettingsStorage()]);

        Assert.Equal(42, progress.Model.Coins);
        Assert.Equal(SampleKind.Business, progress.Model.Kind);
        // The constructor's "start" record is replaced, not merged with.
        Assert.Collection(progress.Model.Records,
            r => Assert.Equal(5, Assert.IsType<SampleKioskRecord>(r).Goods),
            r => Assert.Equal("C1", Assert.IsType<SampleRecord>(r).Id));
        Assert.Equal(0, progress.Writes);
    }

    /// <summary>
    /// Each text fails at a different stage: JSON cut off in the middle, text that is no JSON at
    /// all, valid JSON whose Coins cannot become a number, and valid JSON whose root is an array
    /// instead of an object.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new()
    {
        """{ "Version": "1.36.0", "Coins": 42, "Reco""",
        "garbage that is neither JSON nor ciphertext",
        """{ "Version": "1.36.0", "Coins": "many" }""",
        """[ 1, 2, 3 ]""",
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void DamagedFile_IsMovedAside_AndTheLoadCompletes(string damaged)
    {
        WriteSave<SampleProgressModel>(damaged);
        // A healthy neighbour with a value other than the default "en", so its survival shows that
        // the load went on past the damaged file.
        WriteSave<SampleSettingsModel>("""{ "Version": "1.36.0", "Language": "ru" }""");
        var progress = new SampleProgressStorage();
        var settings = new SampleSettingsStorage();

        Load([progress, settings]);

        // The suffix is the pinned clock's time run together: 2024-03-10 09:00:00 gives
        // 20240310090000.
        var aside = SavePath<SampleProgressModel>() + ".bad-20240310090000";
        Assert.Equal(damaged, File.ReadAllText(aside));
        Assert.Equal(10, progress.Model.Coins);
        // Once the damaged text has been moved away, the defaults are written under the normal
        // name, so both the model and the new file hold 10 coins.
        Assert.Equal(10, (int)JObject.Parse(File.ReadAllText(SavePath<SampleProgressModel>()))["Coins"]!);
        // Nothing else is lost.
        Assert.Equal("ru", settings.Model.Language);
        // One damaged file gives exactly one error, which names both the save and the place its
        // text was moved to.
        var error = Assert.Single(Logs.Errors);
        Assert.Contains("SampleProgressModel.save", error);
        Assert.Contains("SampleProgressModel.save.bad-20240310090000", error);
    }

    [Fact]
    public void DamagedTwiceInOneSecond_KeepsBothCopies()
    {
        WriteSave<SampleProgressModel>("{ broken one");
        Load([new SampleProgressStorage()]);
        // The first load left a default save here, and this overwrites it. The clock has not
        // moved, so the second copy would get the same name as the first; it gets "-1" added
        // instead of replacing it.
        WriteSave<SampleProgressModel>("{ broken two");
        Load([new SampleProgressStorage()]);

        Assert.Equal("{ broken one", File.ReadAllText(SavePath<SampleProgressModel>() + ".bad-20240310090000"));
        Assert.Equal("{ broken two", File.ReadAllText(SavePath<SampleProgressModel>() + ".bad-20240310090000-1"));
    }

    [Fact]
    public void TypeTagOutsideTheAllowList_IsRefusedAndLogged_AndTheRestLoads()
    {
        // Four records: an untagged one, a test type that no saved member names, a framework type,
        // and an allowed subclass. The two in the middle must be dropped without costing the coins
        // or the records around them.
        var text = """
            {
              "Version": "1.36.0",
              "Coins": 3,
              "Records": [
                { "Id": "ok" },
                { "$type": "Quendel.Tests.PlayerData.UnlistedRecord, Quendel.Tests", "Id": "unlisted" },
                { "$type": "System.IO.FileInfo, System.IO.FileSystem", "OriginalPath": "/etc/passwd" },
                { "$type": "Quendel.Tests.PlayerData.SampleKioskRecord, Quendel.Tests", "Id": "kiosk" }
              ]
            }
            """;
        WriteSave<SampleProgressModel>(text);
        var progress = new SampleProgressStorage();

        Load([progress]);

        Assert.Equal(3, progress.Model.Coins);
        // The surviving records keep their order from the file.
        Assert.Equal(["ok", "kiosk"], progress.Model.Records.Select(r => r.Id));
        // The quotes are part of the fragment, so the message has to carry the whole tag, type and
        // assembly, and each refused tag must be reported once.
        Assert.Single(ErrorsContaining("'Quendel.Tests.PlayerData.UnlistedRecord, Quendel.Tests'"));
        Assert.Single(ErrorsContaining("'System.IO.FileInfo, System.IO.FileSystem'"));
        // The next write drops the refused records, so the file as it was is kept beside the saves.
        Assert.Equal(text, File.ReadAllText(SavePath<SampleProgressModel>() + ".bad-20240310090000"));
    }

    [Fact]
    public void TwoStoragesOfOneModel_AreAConfigurationError_AndOnlyTheFirstIsLoaded()
    {
        WriteSave<SampleSettingsModel>("""{ "Version": "1.36.0", "Language": "ru" }""");
        var first = new SampleSettingsStorage();
        var second = new SampleSettingsStorage();

        // Both storages map to the same file name, because the name comes from the model type. The
        // one listed first wins: it reads "ru", while the second keeps its default "en" and is
        // missing from the controller's list.
        var controller = Load([first, second]);

        Assert.Equal("ru", first.Model.Language);
        Assert.Equal("en", second.Model.Language);
        Assert.Single(controller.GetPlayerDataStorages());
        Assert.Single(ErrorsContaining("both hold SampleSettingsModel"));
    }

    [Fact]
    public void DeleteAllData_RemovesTheFolder_AndALegacyRestartStartsFromDefaults()
    {
        WriteSave<SampleProgressModel>("""{ "Version": "1.36.0", "Coins": 77 }""");
        var progress = new SampleProgressStorage();
        IPlayerDataStorageController controller = Load([progress]);
        Assert.Equal(77, progress.Model.Coins);

        // Deleting takes the whole folder away but the controller stays usable. Loading again
        // finds no file, so the 77 coins held in memory give way to the default 10 and a new
        // default file is written.
        controller.DeleteAllData();
        Assert.False(Directory.Exists(SaveFolder));
        controller.StartLoadingData();

        Assert.Equal(10, progress.Model.Coins);
        Assert.True(File.Exists(SavePath<SampleProgressModel>()));
    }
}
