/*
 * Checks the avatar picking screen against real hero and card storages, with only the template
 * list faked. The constructor seeds both storages, and Open builds the screen from them, shows it
 * and runs frames until it is drawn. Each test then acts through the strip, the pointer or the
 * storages and reads back the cells, the save button and the stored avatar. Cell positions matter
 * throughout: with the default data, indices 0 to 3 stand for zorodes 4, 7, 9 and 12, and 12 is
 * the one without a card.
 */
using Avatar.Views;
using Hero.Implementations;
using Quendel.Tests.Screens;
using ZorodeCards.Implementations;
using ZorodeCards.Models;
using ZorodeTemplates.Data;
using ZorodeTemplates.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Avatar;

/// <summary>Owned cards 4, 7 and 9 (9 new since the last visit) and the district's friendly zorodes 4, 7, 9 and 12.</summary>
public sealed class AvatarScreenTests : ScreenFixture
{
    private readonly HeroStorage _hero;
    private readonly ZorodesStorage _zorodes;
    /// <summary>
    /// Counts card change events, which stand for saves here.
    /// </summary>
    private int _saves;

    public AvatarScreenTests()
    {
        MainThread.Install();
        _hero = TestServices.Bind(new HeroStorage());
        _zorodes = TestServices.Bind(new ZorodesStorage());
        // Only card 9 starts as new, so a cleared mark can be traced to a single cell.
        foreach (var id in new[] { 4, 7, 9 }) _zorodes.AddOrReplaceCard(new ZorodeCard { ID = id, isNew = id == 9 });
        _hero.SetHeroAvatar(9);
        // Subscribed after the cards are added, so seeding them does not count and a later rise
        // comes from the screen or the test itself.
        _zorodes.OnZorodeCardsChanged += () => _saves++;
    }

    /// <summary>
    /// Serves one fixed list of friendly templates built from the given ids. Enemy, rarity and gang
    /// queries come back empty, so the strip's content depends on these ids and the owned cards
    /// alone.
    /// </summary>
    private sealed class Templates(params int[] ids) : IZorodeTemplatesProvider
    {
        private readonly List<ZorodeInfoData> _friendly = ids.Select(id => new ZorodeInfoData { zorodeID = id }).ToList();
        public void DataInitialize() { }
        public List<ZorodeInfoData> GetAvailableZorodes(bool isEnemy) => isEnemy ? [] : _friendly;
        public IEnumerable<ZorodeInfoData> GetAvailableZorodes() => _friendly;
        public IEnumerable<ZorodeInfoData> GetAvailableZorodes(ERarity rarity, EZorodeClass zorodeClass, bool isEnemy) => [];
        public List<ZorodeInfoData> GetAvailableZorodes(string gangPresetId, bool isEnemy) => [];
        public List<ZorodeInfoData> GetAvailableZorodes(List<string> gangPresetIds, bool isEnemy) => [];
        public List<ZorodeInfoData> EnemyAvailableZorodes() => [];
        public List<ZorodeInfoData> FriendlyAvailableZorodes() => _friendly;
        public IReadOnlyDictionary<int, ZorodeInfoData> AllAvailableZorodes() => _friendly.ToDictionary(z => z.zorodeID);
        /// <summary>
        /// An unknown id gives null, and FindAllZorodeTemplate passes that null on in the same
        /// position, so its result keeps the length and order of the ids asked for.
        /// </summary>
        public ZorodeInfoData? FindAnyZorodeTemplate(int zorodeID) => _friendly.FirstOrDefault(z => z.zorodeID == zorodeID);
        public List<ZorodeInfoData?> FindAllZorodeTemplate(List<int> zorodeIDs) => zorodeIDs.Select(FindAnyZorodeTemplate).ToList();
        public int GetLevelFromPower(int templateId, int power) => 1;
    }

    /// <summary>
    /// Returns a screen that has finished drawing. Without an argument it uses the four default
    /// templates; a test that changes the avatar or the cards must do so before calling it for the
    /// first drawing to see the change.
    /// </summary>
    private AvatarScreen Open(Templates? templates = null)
    {
        var screen = AvatarScreenBuilder.Create();
        var overlay = new OverlayUI(TestServices.Bind(new global::Localization.Implementations.LocalizationProvider(new Dictionary<string, string>())));
        screen.Setup(_hero, _zorodes, null, null, templates ?? new Templates(4, 7, 9, 12), new global::Avatar.Implementations.AvatarScreenController(overlay, _hero, _zorodes));
        screen.Show(true);
        // Drawing takes a number of frames, so this waits for it, up to 200 frames of 0.05 s, or
        // 10 s. The assertion after it turns a screen that stays undrawn into a clear failure.
        for (var i = 0; i < 200 && !screen.IsDrawn; i++) Frame(0.05);
        Assert.True(screen.IsDrawn);
        return screen;
    }

    [Fact]
    public void The_strip_lists_owned_cells_then_locked_ones_and_selects_the_current_avatar_without_a_save_button()
    {
        var screen = Open();

        Assert.Equal([4, 7, 9, 12], Enumerable.Range(0, 4).Select(i => screen.indexToZorode[i]));
        Assert.Equal(4, screen.cells.Count);
        // The stored avatar is 9, which sits at index 2, so that cell must already be the selected
        // one.
        Assert.Same(screen.cells[2], screen.previousCell);
        Assert.False(screen._saveButton!.gameObject.activeSelf);
        // The current avatar's cell carries the current colour.
        Assert.Equal(screen._currentAvatarBackgroundColor, screen.cells[2].imageArray[1].color);
    }

    [Fact]
    public void Without_cards_or_templates_the_strip_stays_empty_and_snapping_comes_back()
    {
        // The avatar stays set to 9 although its card is gone, so this also covers a current
        // avatar that has no cell.
        foreach (var id in new[] { 4, 7, 9 }) _zorodes.RemoveCard(id);
        var screen = Open(new Templates());
        Assert.Empty(screen.cells);
        Assert.Empty(screen.indexToZorode);
        // Snapping has to be on again even when there was no cell to build, or a later strip could
        // not settle on a cell.
        Assert.True(screen._strip!.snap);
        Assert.False(screen._saveButton!.gameObject.activeSelf);
    }

    [Fact]
    public void A_new_card_is_shown_as_new_once_and_its_mark_is_saved_as_cleared()
    {
        // Moves the current avatar away from 9, so the new card's cell is not also the current one
        // when its colours are read.
        _hero.SetHeroAvatar(4);
        var screen = Open();
        Assert.False(_zorodes.GetZorodeCard(9)!.isNew);
        Assert.True(_saves > 0);
        // The storage flag is already cleared, yet the cell drawn in this showing still carries
        // the mark. Cell 1, an old card, has the same image fully transparent.
        Assert.Equal(screen._availableAvatarLockBackgroundColor, screen.cells[2].imageArray[2].color);
        Assert.Equal(0f, screen.cells[1].imageArray[2].color.a);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void Saving_is_offered_only_for_another_owned_zorode(int index, bool offered)
    {
        // The avatar is 9. Index 0 is owned zorode 4, so saving is offered; index 2 is the current
        // avatar and index 3 is the locked 12, so it is not.
        var screen = Open();
        // The strip glides to the cell and, once it rests, reports the snap.
        screen._strip!.SnapTo(index);
        // Gives the glide 2 s to come to rest; the button is decided by the snap report, not by
        // the SnapTo call.
        Frames(40, 0.05);
        Assert.Equal(index, screen._strip.GetSelectedIndex());
        Assert.Equal(offered, screen._saveButton!.gameObject.activeSelf);
    }

    [Fact]
    public void Scrolling_hides_the_save_button_and_saving_stores_the_avatar_and_closes_the_screen()
    {
        var screen = Open();
        screen._strip!.SnapTo(1);
        Frames(40, 0.05);
        Assert.True(screen._saveButton!.gameObject.activeSelf);
        // A drag begins without moving the strip, so after its end the strip settles on the same
        // cell and the button must come back.
        screen._strip.OnBeginDrag(new Zorodes.Engine.UI.PointerEventData(null));
        Assert.False(screen._saveButton.gameObject.activeSelf);
        screen._strip.OnEndDrag(new Zorodes.Engine.UI.PointerEventData(null));
        Frames(40, 0.05);
        Assert.True(screen._saveButton.gameObject.activeSelf);
        Pointer.Tap(CenterOf(screen._saveButton));
        InputFrames(3);
        Assert.Equal(7, _hero.HeroAvatar);
        Assert.False(screen.rootIsActive);
        // Calls the save directly with 12, which has no owned card. The stored avatar must stay 7.
        screen.SaveAvatar(12);
        Assert.Equal(7, _hero.HeroAvatar);
    }

    [Fact]
    public void A_replaced_hero_model_rebuilds_a_hidden_strip_only_at_its_next_showing()
    {
        var screen = Open();
        screen.Show(false);
        Frame();
        // Adds a card whose new mark serves as a probe: drawing the strip would clear it, as the
        // test for new cards shows.
        _zorodes.AddOrReplaceCard(new ZorodeCard { ID = 12, isNew = true });
        _hero.SetData(new global::Hero.Models.HeroModel { HeroCharacter = 0, HeroAvatar = 9 });
        Frames(5);
        // The rebuild is only noted while the screen is hidden. The mark on 12 is still set, which
        // shows that the strip was not drawn behind the player's back.
        Assert.True(screen.rebuildPending);
        Assert.True(_zorodes.GetZorodeCard(12)!.isNew);
    }
}
