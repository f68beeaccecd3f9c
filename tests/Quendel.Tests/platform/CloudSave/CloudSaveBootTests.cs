/*
 * Boots the whole game over a data folder that also holds its cloud, and checks when a cloud save
 * is taken, when the player is asked, and what happens to the local saves. The usual path is
 * consent, a first start that uploads the save, a relaunch, edits to the cloud or backend files,
 * and a second launch that has to react to them. A test then waits for the platform's user data
 * and reads the PlayerData files, the dated copy beside them and the answered flag. The edits have
 * to be in place before the second launch, since that start is the one that looks at them.
 */
using System.Text;
using CloudSave.Implementations;
using GeneralFlags.Interfaces;
using Newtonsoft.Json.Linq;
using Platform.Implementations;
using Quendel.Tests.AppEntry;
using Quendel.Tests.LegacySave;
using Zorodes.Platform;

namespace Quendel.Tests.CloudSave;

/// <summary>The cloud-save question, the pending server save and the developer copies in a booted game.</summary>
public sealed class CloudSaveBootTests : IDisposable
{
    /// <summary>
    /// Limit for the platform start-up in frames. A start that hangs makes RunUntilUserDataReady
    /// answer false, so the test fails instead of looping for ever.
    /// </summary>
    private const int AnswerFrames = 600;
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private string Saves => Path.Combine(_boot.DataFolder, "PlayerData");

    private void Consent(int locale = 0) => _boot.GiveConsent(locale);

    /// <summary>Frames until the platform start-up has finished; the game's own ready state outlives a relaunch.</summary>
    private bool RunUntilUserDataReady()
    {
        for (var frame = 0; frame < AnswerFrames; frame++)
        {
            // Looks before it steps, so a platform that is already ready costs no frame.
            if (PlatformController.Instance is { UserDataIsReady: true }) return true;
            _boot.Frame();
        }
        return false;
    }

    /// <summary>
    /// Resolved again at each read, so after a relaunch it asks the game that runs now and not a
    /// storage kept from the earlier one.
    /// </summary>
    private bool Answered => _boot.Resolve<IGeneralFlagsStorage>().AnsweredCloudSaveDialog;

    private string CloudFile(string userId) =>
        Path.Combine(_boot.DataFolder, "cloud", "storage", "users", userId, FirebaseCloudSaveController.EnvironmentName, "gameData.json");

    /// <summary>A consented first start, which uploads the save; answers the player's id.</summary>
    private string FirstStart(int locale = 0)
    {
        Consent(locale);
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        // The game can be ready before the upload is in the cloud folder; callers read CloudFile
        // right after this, so a few more frames are run.
        _boot.Frames(5);
        return PlatformController.Instance!.UserID;
    }

    /// <summary>A first start that uploads the save, then a start on the same install that has not settled the question.</summary>
    private string BootWithCloudFileAndQuestionOpen(int locale = 0)
    {
        var user = FirstStart(locale);
        Assert.True(File.Exists(CloudFile(user)));
        // The first start found no cloud save and settled the question, so it is opened again by
        // hand. The frames after it let the change be kept before the relaunch.
        _boot.Resolve<IGeneralFlagsStorage>().AnsweredCloudSaveDialog = false;
        _boot.Frames(2);
        _boot.Relaunch();
        _boot.Launch();
        return user;
    }

    /// <summary>
    /// A failed or cancelled sign-in and a failed download say nothing about whether a cloud save
    /// exists, so the question stays open after them. The user data becomes ready in each row all
    /// the same: a fault must not block the start.
    /// </summary>
    [Theory]
    [InlineData(null, true)]
    [InlineData(nameof(StandInFaults.FailGamesSignIn), false)]
    [InlineData(nameof(StandInFaults.FailSignIn), false)]
    [InlineData(nameof(StandInFaults.CancelGamesSignIn), false)]
    [InlineData(nameof(StandInFaults.FailDownload), false)]
    public void The_question_is_settled_only_by_a_look_that_found_no_cloud_save(string? fault, bool settled)
    {
        var faults = new StandInFaults();
        // Attribute arguments must be constants, so a row carries the property's name and
        // reflection sets it; nameof makes a rename show at compile time.
        if (fault is not null) typeof(StandInFaults).GetProperty(fault)!.SetValue(faults, true);
        Consent();

        _boot.Launch(faults);

        Assert.True(RunUntilUserDataReady());
        Assert.Equal(settled, Answered);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cloud_save_and_an_open_question_hold_the_load_until_the_player_answers(bool replace)
    {
        BootWithCloudFileAndQuestionOpen();
        // Uses the full frame budget, so that not being ready afterwards means the load is waiting
        // for the answer and is not merely slow.
        _boot.Frames(BootedGame.MaxFrames);
        Assert.False(PlatformController.Instance!.UserDataIsReady);
        var view = _boot.Resolve<global::ModalPopup.Views.ModalPopupView>();
        var subview = view.ActiveSubView;
        Assert.NotNull(subview);

        (replace ? subview!.ButtonConfirm : subview!.ButtonCancel)!.Click();

        Assert.True(RunUntilUserDataReady());
        // Confirm and cancel both settle the question; the choice decides which save is loaded,
        // not whether the player is asked again.
        Assert.True(Answered);
    }

    [Fact]
    public void The_question_comes_in_the_language_the_settings_keep()
    {
        // The locale is set with the consent of the first start. The question opens in the second
        // one while the load is still held, so the kept language has to be in use before the user
        // data is ready.
        BootWithCloudFileAndQuestionOpen(locale: 1);
        _boot.Frames(BootedGame.MaxFrames);
        var subview = _boot.Resolve<global::ModalPopup.Views.ModalPopupView>().ActiveSubView;
        Assert.NotNull(subview);

        Assert.Equal("В облаке есть сохранение вашего аккаунта. Загрузить его вместо прогресса на этом устройстве?", subview!.Description!.text);
        Assert.Equal(global::Localization.Data.SystemLanguage.Russian, global::Localization.Implementations.LocalizationProvider.Instance!.CurrentLanguage);
    }

    [Fact]
    public void A_second_start_never_asks_even_with_a_cloud_save()
    {
        Consent();
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(5);
        _boot.Relaunch();

        _boot.Launch();

        // Nobody clicks a button here, so becoming ready is itself the proof that no question held
        // the load.
        Assert.True(RunUntilUserDataReady());
    }

    [Fact]
    public void A_pending_server_save_is_applied_without_asking_and_the_flag_is_cleared()
    {
        var user = FirstStart();
        // The relaunch comes before the edits, so the game that uploaded the save is gone and
        // cannot write over them.
        _boot.Relaunch();
        // The server replaced the cloud save with one of a richer player.
        var document = JArray.Parse(File.ReadAllText(CloudFile(user)));
        // The document is one array with an element for each model. The $type also holds more than
        // the model's name, so the match is on a part of it.
        var economy = document.OfType<JObject>().First(o => ((string)o["$type"]!).Contains("EconomyModel"));
        // A mark the local save does not hold: finding it in EconomyModel.save later shows that
        // the cloud document was applied.
        economy["Currencies"]!["dict"]!["RUB"]!["amount"] = 987654;
        File.WriteAllText(CloudFile(user), document.ToString());
        var backend = Path.Combine(_boot.DataFolder, "cloud", "backend", user + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(backend)!);
        File.WriteAllText(backend, """{"ok": true, "hasPendingUpdate": true, "issuedRewards": []}""");

        _boot.Launch();

        Assert.True(RunUntilUserDataReady());
        Assert.Contains("987654", File.ReadAllText(Path.Combine(Saves, "EconomyModel.save")));
        // With the flag cleared in the backend file, the next start is not told to replace the
        // saves a second time.
        Assert.False((bool)JObject.Parse(File.ReadAllText(backend))["hasPendingUpdate"]!);
        Assert.True(Answered);
    }

    /// <summary>
    /// Normal changes the balance alone. DistrictWithoutMap names a district past the last map,
    /// OtherDistrict one that has a map but is not the local one, and Legacy is an old-format file
    /// instead of the array.
    /// </summary>
    public enum ServerDocument { Normal, DistrictWithoutMap, OtherDistrict, Legacy }

    /// <summary>The server's replacement for the cloud save, built from the document this install uploaded.</summary>
    private static byte[] Replacement(ServerDocument kind, string uploaded)
    {
        // Returns before the parsing, since the old-format file is built from its own JSON and
        // takes nothing from the uploaded text.
        if (kind == ServerDocument.Legacy)
            return LegacyFile.Build("""{ "energy": 3, "currencies": { "dict": { "RUB": { "type": "RUB", "amount": 12345 } } } }""", 1);
        var document = JArray.Parse(uploaded);
        // Gives the object inside the array and not a copy, so edits made through it are in the
        // text written at the end.
        JObject Model(string name) => document.OfType<JObject>().First(o => ((string)o["$type"]!).Contains(name));
        // The same 12345 as in the legacy file, so one balance check serves all four kinds.
        Model("EconomyModel")["Currencies"]!["dict"]!["RUB"]!["amount"] = 12345;
        if (kind == ServerDocument.DistrictWithoutMap)
        {
            Model("DistrictsModel")["DistrictIndex"] = 999;
            Model("DistrictsModel")["LastUnlockedDistrict"] = 999;
        }
        if (kind == ServerDocument.OtherDistrict)
        {
            Model("DistrictsModel")["DistrictIndex"] = 1;
            Model("DistrictsModel")["LastUnlockedDistrict"] = 1;
            // The unlocked list is changed along with the index, so the document agrees with
            // itself: district 1 is current, and 0 and 1 are open.
            Model("DistrictsModel")["UnlockedDistricts"] = new JArray(0, 1);
        }
        return Encoding.UTF8.GetBytes(document.ToString());
    }

    [Theory]
    [InlineData(ServerDocument.Normal)]
    [InlineData(ServerDocument.DistrictWithoutMap)]
    [InlineData(ServerDocument.OtherDistrict)]
    [InlineData(ServerDocument.Legacy)]
    public void A_pending_server_save_keeps_a_copy_of_the_local_saves_and_passes_the_load_checks(ServerDocument kind)
    {
        var user = FirstStart();
        _boot.Relaunch();
        // Read after the relaunch and before the launch, so this is the state that the copy has to
        // match file by file.
        var local = Directory.GetFiles(Saves).ToDictionary(f => Path.GetFileName(f), File.ReadAllText);
        var localTiles = JObject.Parse(local["DistrictCurrentTileDataModel.save"])["TilesData"]!;
        // The arguments are evaluated first, so the uploaded text has been read in full before the
        // same path is written.
        File.WriteAllBytes(CloudFile(user), Replacement(kind, File.ReadAllText(CloudFile(user))));
        var backend = Path.Combine(_boot.DataFolder, "cloud", "backend", user + ".json");
        Directory.CreateDirectory(Path.GetDirectoryName(backend)!);
        File.WriteAllText(backend, """{"ok": true, "hasPendingUpdate": true, "issuedRewards": []}""");

        _boot.Launch();
        Assert.True(RunUntilUserDataReady());
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(2);

        // Exactly one copy: the start replaces the saves once, and the copy lies beside
        // PlayerData, not inside it.
        var copy = Assert.Single(Directory.GetDirectories(_boot.DataFolder, "PlayerData.before-cloud-*"));
        Assert.Matches(@"PlayerData\.before-cloud-\d{8}T\d{6}Z$", copy);
        foreach (var (name, text) in local) Assert.Equal(text, File.ReadAllText(Path.Combine(copy, name)));
        // The old save's balance, with whatever a first start of its player adds.
        var rubles = (int)JObject.Parse(File.ReadAllText(Path.Combine(Saves, "EconomyModel.save")))["Currencies"]!["dict"]!["RUB"]!["amount"]!;
        Assert.InRange(rubles, 12345, 12345 + 1000);
        var maps = _boot.Resolve<global::Map.Interfaces.IMapsProvider>().GetMapsCount();
        var districts = _boot.Resolve<global::Districts.Interfaces.IDistrictsStorage>();
        // An index of 999 must not survive the load. With 3 maps, for example, the result would
        // have to be 0, 1 or 2.
        Assert.InRange(districts.DistrictIndex, 0, maps - 1);
        Assert.InRange(districts.LastUnlockedDistrict, 0, maps - 1);
        var tiles = JObject.Parse(File.ReadAllText(Path.Combine(Saves, "DistrictCurrentTileDataModel.save")))["TilesData"]!;
        Assert.Equal(districts.DistrictIndex, (int)tiles["DistrictIndex"]!);
        // The district's tiles stay on the board instead of moving to the archive.
        if (kind is ServerDocument.Normal or ServerDocument.DistrictWithoutMap) Assert.True(JToken.DeepEquals(localTiles, tiles), tiles.ToString());
        // The range check would also pass if the load had fallen back to district 0, so a district
        // that does have a map is checked by value.
        if (kind == ServerDocument.OtherDistrict) Assert.Equal(1, districts.DistrictIndex);
        // The district statistics record into the district that loaded.
        Assert.Equal(districts.DistrictIndex, Game.data!.SubscribedDistrict);
        Assert.True(Answered);
    }

    [Fact]
    public void A_cloud_save_taken_at_the_question_moves_the_district_statistics_to_its_district()
    {
        var user = FirstStart();
        // Done by hand instead of through BootWithCloudFileAndQuestionOpen, because that helper
        // launches at once and the cloud file has to be replaced between the relaunch and the
        // launch.
        _boot.Resolve<IGeneralFlagsStorage>().AnsweredCloudSaveDialog = false;
        _boot.Frames(2);
        _boot.Relaunch();
        File.WriteAllBytes(CloudFile(user), Replacement(ServerDocument.OtherDistrict, File.ReadAllText(CloudFile(user))));
        _boot.Launch();
        _boot.Frames(BootedGame.MaxFrames);
        // The board's statistics were set up for the local district before the player answered.
        Assert.Equal(0, Game.data!.SubscribedDistrict);

        _boot.Resolve<global::ModalPopup.Views.ModalPopupView>().ActiveSubView!.ButtonConfirm!.Click();
        Assert.True(RunUntilUserDataReady());
        Assert.NotEqual(-1, _boot.RunUntilReady());

        Assert.Equal(1, _boot.Resolve<global::Districts.Interfaces.IDistrictsStorage>().DistrictIndex);
        Assert.Equal(1, Game.data!.SubscribedDistrict);
        Assert.Single(Directory.GetDirectories(_boot.DataFolder, "PlayerData.before-cloud-*"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_developer_copy_loaded_over_the_saves_keeps_a_copy_of_them_first(bool legacy)
    {
        Consent();
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var copies = _boot.Resolve<global::CloudStorage.Implementations.FirebaseCloudStorageController>();
        // An empty action, so that a call to Quit leaves the test run going.
        copies.Quit = static () => { };
        // Null means the callback has not come yet, which keeps an unfinished upload apart from a
        // failed one.
        bool? saved = null;
        copies.SaveData("a", (ok, _) => saved = ok);
        new Zorodes.Play.PlayerInput(_boot).Until(() => saved is not null, 60, "the copy is uploaded");
        Assert.True(saved);
        if (legacy)
        {
            // SaveData uploads a copy in the current format, so the legacy one is put by hand at
            // the path where LoadLegacyData looks for the name "a".
            var remote = Path.Combine(_boot.DataFolder, "cloud", "storage", "saves", "-legacy-a", "data.bytes");
            Directory.CreateDirectory(Path.GetDirectoryName(remote)!);
            File.WriteAllBytes(remote, LegacyFile.Build("""{ "energy": 3 }""", 1));
        }
        _boot.Frames(2);
        // Read after the extra frames and right before the load, so that it holds what the load is
        // about to replace.
        var local = Directory.GetFiles(Saves).ToDictionary(f => Path.GetFileName(f), File.ReadAllText);

        bool? loaded = null;
        if (legacy) copies.LoadLegacyData("a", (ok, _) => loaded = ok);
        else copies.LoadData("a", (ok, _) => loaded = ok);
        _boot.Frames(10);

        // The legacy row is judged by the copy of the saves alone, not by what its callback
        // reports.
        if (!legacy) Assert.True(loaded);
        var copy = Assert.Single(Directory.GetDirectories(_boot.DataFolder, "PlayerData.before-cloud-*"));
        foreach (var (name, text) in local) Assert.Equal(text, File.ReadAllText(Path.Combine(copy, name)));
    }

    [Fact]
    public async Task A_document_naming_a_foreign_type_is_refused_whole()
    {
        Consent();
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var cloud = _boot.Resolve<FirebaseCloudSaveController>();
        var files = Directory.GetFiles(Saves).Select(Path.GetFileName).ToList();
        // Starts from a valid document of the running game, so the refusal comes from the foreign
        // element added below.
        var good = JArray.Parse(WholeSaveDocument.BuildText(_boot.Resolve<global::PlayerData.Interfaces.IPlayerDataStorageController>().GetPlayerDataStorages()));
        // The allowed part carries a mark that must not reach the saves when the rest is refused.
        good.OfType<JObject>().First(o => ((string)o["$type"]!).Contains("EconomyModel"))["Currencies"]!["dict"]!["RUB"]!["amount"] = 987654;
        // Added at the end, so a reader that applied elements one by one would already have taken
        // the marked balance. That the mark stays out shows the whole document is judged first.
        good.Add(new JObject { ["$type"] = "System.IO.FileInfo, System.Private.CoreLib", ["fileName"] = "x" });

        // Plain text, an object in place of the array, and no bytes at all must also be answered
        // with false and not with an exception.
        foreach (var bytes in new[] { good.ToString(), "not a save", "{\"a\":1}", "" }.Select(Encoding.UTF8.GetBytes))
            Assert.False(await cloud.UploadToGamedataSilent(bytes));

        // Gives a delayed save the time to reach the disk; without it the checks below could pass
        // too early.
        _boot.Frames(2);
        Assert.DoesNotContain("987654", File.ReadAllText(Path.Combine(Saves, "EconomyModel.save")));
        Assert.Equal(files, Directory.GetFiles(Saves).Select(Path.GetFileName).ToList());
        Assert.False(File.Exists(Path.Combine(_boot.DataFolder, "data.json")));
    }
}
