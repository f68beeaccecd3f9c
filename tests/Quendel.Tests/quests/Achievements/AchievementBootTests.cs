/*
 * Boots the whole game and follows achievements from the shipped table through saving, announcing,
 * showing and claiming. Most tests call Ready first, then act through the manager, a console
 * command or a simulated click, and run some frames before checking, since screens and
 * announcements change over several frames. Results are read from the save file on disk, the
 * storage, the captured log and the live views. Each test boots its own game, and Dispose shuts it
 * down.
 */
using Announcements.Implementations;
using Announcements.Views;
using Achievements.Cheats;
using Achievements.Data;
using Achievements.Implementations;
using Achievements.Interfaces;
using Districts.Interfaces;
using Newtonsoft.Json.Linq;
using Quests.Data;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Quendel.Tests.AppEntry;
using UniversalConditions.Cheats;
using UniversalConditions.Interfaces;

namespace Quendel.Tests.Achievements;

/// <summary>The achievements of the shipped table in the running game: the first save, console claims and the announcement.</summary>
public sealed class AchievementBootTests : IDisposable
{
    private const string Announced = "[GameUI] Achievement completed: ";

    private readonly BootedGame _boot = new();

    /// <summary>
    /// Launches the game and returns the manager once boot has finished. RunUntilReady answers -1
    /// when the game does not get ready, so a failed boot stops here and not at a later null; ten
    /// more frames let the first screens settle.
    /// </summary>
    private AchievementManager Ready()
    {
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(10);
        return AchievementManager.inst!;
    }

    [Fact]
    public void A_first_run_saves_one_active_record_per_row_in_table_order_and_a_console_claim_lands_in_the_district()
    {
        var manager = Ready();
        var table = _boot.Resolve<IAchievementsDataProvider>().AchievementsInfos.Select(static i => i.Id).ToList();
        var file = JObject.Parse(File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", "AchievementsModel.save")));

        // Bounds the size of the shipped table, so the comparisons below cannot pass on an empty
        // one.
        Assert.InRange(table.Count, 9, 12);
        Assert.Equal(table, file["AchievementsData"]!.Select(static r => (string)r["Id"]!));
        Assert.All(file["AchievementsData"]!, static r => Assert.Equal("Active", (string?)r["State"]));
        // All records are still active, so there is nothing to claim yet.
        Assert.False(manager.CheckAchievementsToClaim());

        // The command takes the achievement from Active to Claimed in one go, without its goal
        // being met by play.
        AchievementCheats.Cmd_ach_id("A01_1");
        _boot.Frames(2);

        Assert.Equal(EAchievementState.Claimed, _boot.Resolve<IAchievementsStorage>().GetState("A01_1"));
        Assert.Equal(["A01_1"], _boot.Resolve<IDistrictsCompletedDataController>().GetCompletedAchievements(0));
        var saved = JObject.Parse(File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", "AchievementsModel.save")));
        // Records follow table order, and index 0 is the row just claimed; reading the file again
        // shows that the claim reached the disk and not just memory.
        Assert.Equal("Claimed", (string?)saved["AchievementsData"]![0]!["State"]);
    }

    [Fact]
    public void An_achievement_completed_behind_a_window_is_announced_once_shortly_after_the_board_is_back()
    {
        var manager = Ready();
        var hud = GameUI.inst!;
        hud.SetGameUIState(EGameUIState.Tile);

        manager.CompleteAchievement("A03_1");
        hud.SetGameUIState(EGameUIState.Home);
        // Neither Tile nor Home is the board, so even thirty frames must not bring the
        // announcement out.
        _boot.Frames(30);
        Assert.DoesNotContain(_boot.Logs.Infos, static l => l.StartsWith(Announced));

        // Returning to the board, leaving it and returning again must not queue the announcement
        // twice.
        hud.SetGameUIState(EGameUIState.Rovuvora);
        hud.SetGameUIState(EGameUIState.Tile);
        hud.SetGameUIState(EGameUIState.Rovuvora);
        // Two frames are too few: the announcement comes after a short delay on the board, and the
        // thirty frames below are enough for it.
        _boot.Frames(2);
        Assert.DoesNotContain(_boot.Logs.Infos, static l => l.StartsWith(Announced));
        _boot.Frames(30);

        // An exact list and not a search, so a second announcement from the double return would
        // fail here.
        Assert.Equal([Announced + "A03_1"], _boot.Logs.Infos.Where(static l => l.StartsWith(Announced)));
        // The tile panel is up, so the banner waits for it to slide away.
        _boot.Frames(40);
        var banner = hud.newAchievementView!;
        Assert.True(banner.IsActive);
        Assert.Equal("Achievement complete!", banner._titleText!.text);
        Assert.Equal("A03_1", ((AchievementAnnouncement)banner.CurrentAnnouncement!).ImageId);
        var badge = banner._subviews.OfType<AchievementSubview>().Single()._image!;
        Assert.Equal("A03_1", badge.sprite!.name);
        Assert.True(manager.CheckAchievementsToClaim());

        // Completed while the banner is still up: within two frames the new announcement takes
        // over the same banner, and its badge picture changes with it.
        manager.CompleteAchievement("A07_1");
        _boot.Frames(2);
        Assert.Equal("A07_1", ((AchievementAnnouncement)banner.CurrentAnnouncement!).ImageId);
        Assert.Equal("A07_1", badge.sprite!.name);
    }

    [Fact]
    public void The_announcement_leads_to_the_card_whose_claim_pays_once_and_hides_the_claim_on_the_next_opening()
    {
        var manager = Ready();
        // Read before the completion, so the later difference would also show any money paid too
        // early.
        var rubles = global::Economy.Get(EItemType.RUB).amount;
        manager.CompleteAchievement("A01_2");
        _boot.Frames(30);
        var banner = GameUI.inst!.newAchievementView!;
        Assert.True(banner.IsActive);
        banner._mainButton!.Button!.OnPointerClick(new PointerEventData(null));
        _boot.Frames(30);

        var card = OverlayUI.inst!.achievementScreenView;
        // Clicking the banner both closes it and opens the card of the achievement it announced.
        Assert.False(banner.IsActive);
        Assert.True(card.rootIsActive);
        var data = card.CurrentData!;
        Assert.Equal(("A01_2", "Block Boss", "Win 50 fights.", 2f, false), (data.Id, data.descShort, data.desc, data.advertismentMultiplier, data.hasClaimedReward));
        // The fights were never played, yet the card shows the full goal, because completing
        // through the manager also fills the progress.
        Assert.Equal("50 / 50", card.progressText!.text);
        Assert.Equal(EGameUIState.Tile, GameUI.inst.state);
        Assert.True(card.claimButton!.gameObject.activeSelf);

        card.claimButton.OnPointerClick(new PointerEventData(null));
        _boot.Frames(30);

        Assert.False(card.rootIsActive);
        Assert.Equal(EAchievementState.Claimed, manager.Find("A01_2")!.state);
        // The plain claim pays the reward once, 5000, although the card carries an advertisement
        // multiplier of 2.
        Assert.Equal(rubles + 5000, global::Economy.Get(EItemType.RUB).amount);
        // Opens the claimed achievement again: the data now says the reward is taken, and this
        // keeps the claim button hidden.
        manager.Find("A01_2")!.ShowScreen(null, null);
        Assert.True(card.CurrentData!.hasClaimedReward);
        Assert.False(card.claimButton.gameObject.activeSelf);
    }

    [Fact]
    public void The_profile_tab_tiles_every_achievement_and_a_tile_opens_its_card_whose_claim_redraws_the_tiles()
    {
        var manager = Ready();
        manager.CompleteAchievement("A09_1");
        var profile = OverlayUI.inst!.profileScreen!;
        profile.Show(true);
        profile.OpenAchievements();
        _boot.Frames(30);
        var panel = profile._profileAchievementsPanel!;

        Assert.Equal(manager.Achievements.Count, panel._achievementViews.Count);
        // Single also checks that just one tile carries the new mark, since only one achievement
        // was completed.
        var tile = panel._achievementViews.Single(static v => v._newAchievementPanel!.activeSelf);
        Assert.Equal("A09_1", tile._achievementImage!.sprite!.name);
        tile._button!.OnPointerClick(new PointerEventData(null));
        _boot.Frames(30);

        var card = OverlayUI.inst.achievementScreenView;
        Assert.Equal("A09_1", card.CurrentData!.Id);
        // The card opens over the profile, so it has to sort higher or the profile would cover it.
        Assert.True(card.GetComponent<Canvas>()!.sortingOrder > profile.GetComponent<Canvas>()!.sortingOrder);
        card.claimButton!.OnPointerClick(new PointerEventData(null));
        _boot.Frames(30);

        Assert.Equal(EAchievementState.Claimed, manager.Find("A09_1")!.state);
        Assert.DoesNotContain(panel._achievementViews, static v => v._newAchievementPanel!.activeSelf);
        // The claim redraws the panel; its list must not keep tiles that were destroyed on the
        // way.
        Assert.All(panel._achievementViews, static v => Assert.True(v.IsAlive()));
    }

    /// <summary>
    /// The badge turns bright at a progress of exactly 1; 0.99 is still short, so the comparison
    /// must not round up.
    /// </summary>
    [Theory]
    [InlineData(0.99f, false)]
    [InlineData(1f, true)]
    public void The_card_badge_is_bright_once_the_goal_is_reached(float progress, bool bright)
    {
        Ready();
        var card = OverlayUI.inst!.achievementScreenView;
        card.Open(new ScreenWithRewardsData { Id = "A01_1", image = "A01_1", progress = progress, goal = 10, eventType = EEventTrackerType.Win });
        _boot.Frames(3);

        Assert.Equal("A01_1", card.cardImage!.sprite!.name);
        Assert.Equal(bright ? card._completedAchievmentIconColor : card._notCompletedAchievmentIconColor, card.cardImage.color);
        // Without this check both cases would also pass if the two colours were the same.
        Assert.NotEqual(card._completedAchievmentIconColor, card._notCompletedAchievmentIconColor);
    }

    /// <summary>
    /// An empty id is answered with FALSE in the log and not with an exception.
    /// </summary>
    [Theory]
    [InlineData("always", "TRUE")]
    [InlineData("", "FALSE")]
    public void The_condition_command_logs_whether_it_holds(string id, string answer)
    {
        Ready();
        new UniversalConditionsCheats(_boot.Resolve<IUniversalConditionsController>()).Cmd_ucond_id(id);

        Assert.Contains("Universal Condition <b>" + id + "</b> is <b>" + answer + "</b>", _boot.Logs.Infos);
    }

    public void Dispose() => _boot.Dispose();
}
