/*
 * Tests the profile screen: editing the hero's name, the new-avatar badge, the three tabs, the
 * achievement tiles, the tile ratios and the power text on a leader card. The constructor binds a
 * hero storage and a card storage, and Open builds the screen over those same instances, so a test
 * can change a storage and watch the screen, or edit on the screen and read the storage. Handlers
 * such as OnNameEndEdit are called directly in place of real input. The last tests need no screen
 * and use the statistics helper or a card drawer alone.
 */
using System.Globalization;
using Hero.Implementations;
using Localization.Implementations;
using Map.Data;
using Profile.Data;
using Profile.Views;
using Quendel.Tests.Buildings;
using Quendel.Tests.Map;
using Quendel.Tests.Screens;
using Quendel.Tests.SettingsScreen;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeLocalization.Implementations;
using Zorodes.Engine;

namespace Quendel.Tests.Profile;

public sealed class ProfileScreenTests : ScreenFixture
{
    // Made after the base set-up has reset the statics, so they are the published instances.
    private readonly HeroStorage _hero;
    private readonly ZorodesStorage _zorodes;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the culture from before
    /// the switch and Dispose can restore it.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private bool _premiumOpen;

    public ProfileScreenTests()
    {
        // Upper-casing and number formats depend on the current culture; a fixed one keeps the
        // expected strings the same on each machine.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        _hero = TestServices.Bind(new HeroStorage());
        _zorodes = TestServices.Bind(new ZorodesStorage());
        // The only text supplied is the name of character 1, and the constructor then selects that
        // character. This is where the "LYOKHA" in the tests comes from.
        _ = TestServices.Bind(new ZorodeLocalizationProvider(TestServices.Bind(new LocalizationProvider(new Dictionary<string, string> { ["Characters/hero.name.1"] = "Lyokha" }))));
        _hero.SetHeroCharacter(1);
    }

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        base.Dispose();
    }

    /// <summary>
    /// Builds and shows a screen, then runs one frame. Storage state that a test wants present at
    /// opening must be set before this call. Premium is passed as a function, so the screen reads
    /// _premiumOpen when it asks and not when it is set up.
    /// </summary>
    private ProfileScreen Open()
    {
        var screen = ProfileScreenBuilder.Create();
        var texts = new FakeTexts();
        screen.Setup(_hero, _zorodes, null, texts, () => _premiumOpen,
            new global::Profile.Implementations.ProfileScreenController(new OverlayUI(texts), texts, _hero, _zorodes));
        screen.Show(true);
        Frame();
        return screen;
    }

    [Fact]
    public void A_hero_without_a_custom_name_shows_the_character_name_upper_cased()
    {
        var screen = Open();
        Assert.Equal("LYOKHA", screen._nameInputField!.text);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_blank_name_puts_the_last_name_back_and_stores_nothing(string typed)
    {
        _hero.SetHeroName("BORIS");
        // The name is marked as custom so that the screen opens with BORIS and not with the
        // character's name.
        _hero.SetCustomName(true);
        var screen = Open();
        var changes = 0;
        // Attached after opening, so only changes caused by the edit are counted.
        _hero.OnHeroNameChanged += _ => changes++;

        // Puts the typed text in the field without raising its change event; the end of the edit
        // is then reported by hand, as the next call.
        screen._nameInputField!.SetTextWithoutNotify(typed);
        screen.OnNameEndEdit(typed);

        Assert.Equal(("BORIS", "BORIS", 0), (screen._nameInputField.text, _hero.HeroName, changes));
    }

    /// <summary>
    /// Each character passes through the field's validation hook. The letter ß has no single
    /// upper-case character in this conversion and stays as it is, and digits are untouched.
    /// </summary>
    [Theory]
    [InlineData('a', 'A')]
    [InlineData('ж', 'Ж')]
    [InlineData('ß', 'ß')]
    [InlineData('7', '7')]
    public void Typed_letters_enter_the_field_upper_cased(char typed, char shown)
    {
        var screen = Open();
        Assert.Equal(shown, screen._nameInputField!.onValidateInput!("", 0, typed));
    }

    [Fact]
    public void Ending_an_edit_stores_the_name_as_custom_even_when_unchanged()
    {
        var screen = Open();
        // The text is the name already shown, yet ending the edit stores it and turns the
        // character's name into a custom one.
        screen.OnNameEndEdit(screen._nameInputField!.text);
        Assert.Equal(("LYOKHA", true), (_hero.HeroName, _hero.IsCustomName));
        Assert.Equal(ProfileScreen.NameCharacterLimit, screen._nameInputField.characterLimit);
    }

    /// <summary>
    /// The 26-letter alphabet is cut after X, the 24th letter, both in the storage and in the
    /// field. Surrounding spaces are kept, so only a name made entirely of blanks is rejected.
    /// </summary>
    [Theory]
    [InlineData("BORIS THE BLADE", "BORIS THE BLADE")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTUVWXYZ", "ABCDEFGHIJKLMNOPQRSTUVWX")]
    [InlineData(" IVAN ", " IVAN ")]
    public void A_stored_name_keeps_at_most_24_characters(string typed, string stored)
    {
        var screen = Open();
        screen._nameInputField!.SetTextWithoutNotify(typed);
        screen.OnNameEndEdit(typed);
        Assert.Equal((stored, stored), (_hero.HeroName, screen._nameInputField.text));
    }

    [Fact]
    public void The_new_avatar_badge_follows_cards_marked_new()
    {
        _zorodes.AddOrReplaceCard(new ZorodeCard { ID = 3, isNew = false });
        var screen = Open();
        Assert.False(screen._newAvatarNotificationIndicator!.activeSelf);

        // Added while the screen is open: the badge has to react to the storage change itself,
        // with no reopening and no frame in between.
        _zorodes.AddOrReplaceCard(new ZorodeCard { ID = 5, isNew = true });
        Assert.True(screen._newAvatarNotificationIndicator.activeSelf);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_premium_tab_opens_only_when_premium_is_open_else_says_it_is_not_ready(bool open)
    {
        // The refusal is shown through OverlayUI.inst, so an overlay has to be bound before the
        // tab is opened.
        _ = TestServices.Bind(new OverlayUI(new FakeTexts()));
        _premiumOpen = open;
        var screen = Open();
        screen.OpenPremium();
        Frame();
        Assert.Equal(open, screen._profilePremiumPanel!.gameObject.activeSelf);
        // When premium is closed the statistics page stays up and a quick message appears; when it
        // is open the pages switch and there is no message.
        Assert.Equal(!open, screen._profileStatisticsPanel!.gameObject.activeSelf);
        Assert.Equal(!open, OverlayUI.inst!.QuickMessage.rootIsActive);
        if (!open) Assert.Equal("Main/premium.not_ready", OverlayUI.inst.QuickMessage.currentArgs!.text);
    }

    [Fact]
    public void Each_tab_shows_its_page_and_colours_its_button_and_label_as_active()
    {
        var screen = Open();
        screen.OpenAchievements();
        Assert.Equal((false, true, false),
            (screen._profileStatisticsPanel!.gameObject.activeSelf, screen._profileAchievementsPanel!.gameObject.activeSelf, screen._profilePremiumPanel!.gameObject.activeSelf));
        // The colours are compared with the screen's own settings, so restyling the tabs does not
        // break the test.
        Assert.Equal(screen._activePanelTextColor, screen._achievementsText!.color);
        Assert.Equal(screen._inactivePanelTextColor, screen._statisticsText!.color);
    }

    [Fact]
    public void Without_achievements_the_tile_area_hides_and_says_there_are_none()
    {
        var screen = Open();
        screen.OpenAchievements();
        // No achievements were supplied, so the tile area gives way to the empty text.
        Assert.False(screen._profileAchievementsPanel!._achievementsParent!.gameObject.activeSelf);
        Assert.True(screen._profileAchievementsPanel._emptyText!.gameObject.activeSelf);
    }

    [Fact]
    public void Achievements_in_state_None_get_no_tile_and_the_rest_are_ordered_by_goal_type()
    {
        var screen = Open();
        var panel = screen._profileAchievementsPanel!;
        // Replaces the panel's source, then redraws by hand. The last argument is the goal type:
        // the entry in state None is dropped, and the completed one with type 2 comes before the
        // active one with type 5, although it was listed later.
        panel.source = () =>
        [
            new AchievementTile(global::Achievements.Data.EAchievementState.Active, 0.5f, null, 5),
            new AchievementTile(global::Achievements.Data.EAchievementState.None, 0f, null, 1),
            new AchievementTile(global::Achievements.Data.EAchievementState.Completed, 1f, null, 2),
        ];
        panel.Draw();
        Assert.Equal(2, panel._achievementViews.Count);
        Assert.True(panel._achievementViews[0]._isCompleted);
        Assert.True(panel._achievementViews[0]._newAchievementPanel!.activeSelf);
        // The active but unfinished achievement is drawn as locked.
        Assert.True(panel._achievementViews[1]._lockedPanel!.activeSelf);
    }

    [Fact]
    public void Three_of_eight_kiosks_owned_read_3_of_8()
    {
        var kiosks = Enumerable.Range(1, 8).Select(i => "T" + i).ToList();
        // Eight kiosk rows and one business row back the board below, whose ring is X1, T1 to T8
        // and B1. A ratio counts only tiles of the type asked for, so the business adds nothing to
        // the 8.
        BuildingRows.Provider(kiosks.Select(k => BuildingRows.Kiosk(k, "G_0_a")).Append(BuildingRows.Row("B1")).ToArray());
        var board = BoardFixture.FromRings("X1," + string.Join(",", kiosks) + ",B1").Load(0).Board;
        foreach (var id in new[] { "T2", "T5", "T8" }) board.GetTile(id)!.SetTileState(ETileState.Acquired, false, false);

        Assert.Equal("3/8", ProfileStatisticsPanel.TileRatio(board, ETileType.Trade));
        Assert.Equal("0/1", ProfileStatisticsPanel.TileRatio(board, ETileType.Business));
        // Without a board the ratio reads 0/0 instead of throwing.
        Assert.Equal("0/0", ProfileStatisticsPanel.TileRatio(null, ETileType.Trade));
    }

    /// <summary>
    /// A tester sees both labelled values; anyone else gets only the eDPS number, followed by a
    /// line break, with no power value.
    /// </summary>
    [Theory]
    [InlineData(false, "250\n")]
    [InlineData(true, "eDPS: 250\n\nPower: <sprite name=\"Power_Circle\">1200")]
    public void A_leader_card_shows_the_power_line_for_players_and_testers(bool tester, string expected)
    {
        var drawer = new GameObject("Card").AddComponent<ProfileDrawer>();
        drawer.powerText = new GameObject("Power").AddComponent<Zorodes.Engine.UI.Text>();
        drawer.isTester = () => tester;
        drawer.Draw(new ZorodeProfileData { enemyId = 7, eDPS = 250, power = 1200, level = 4 });
        Assert.Equal(expected, drawer.powerText.text);
        // Enemy 7 has no icon. That is logged as an error but does not keep the text from being
        // drawn.
        Assert.Contains(Logs.Errors, e => e == "No profile icon is set for enemy with ID: 7");
    }
}
