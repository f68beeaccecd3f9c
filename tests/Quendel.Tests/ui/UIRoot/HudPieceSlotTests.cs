/*
 * Checks that the HUD builds exactly the fixed pieces listed in its PieceSlots. Each test creates
 * a bare GameUI, sets the slots and then calls PreInit, which does the building, so the slots have
 * to be set first. The shared Pieces table links each slot to the object name it creates and the
 * HUD field that holds it. Built objects are found by name under the root canvas group, and their
 * positions are compared with what HudLayout gives for the slot's place and the canvas size.
 */
using HUD.Views;
using Quendel.Tests.Screens;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.UIRoot;

/// <summary>The HUD's fixed pieces are the ones the features bind: each built in its place, none without a binding.</summary>
public sealed class HudPieceSlotTests : ScreenFixture
{
    // Each piece as the game binds it, with the object it builds and the field the HUD reaches it by.
    private static readonly (HudPieceSlot Slot, string Object, Func<GameUI, object?> Field)[] Pieces =
    [
        (global::Shop.Views.HudShopButton.Slot, "StoreButton", static h => h.storeButton),
        (global::GangScreen.Views.HudGangButton.Slot, "GangButton", static h => h.gangButton),
        (global::Dice.Views.HudMoveButtons.ByOne, "MoveByOneButton", static h => h.moveByOneButton),
        (global::Dice.Views.HudMoveButtons.ByTwo, "MoveByTwoButton", static h => h.moveByTwoButton),
        (global::SettingsScreen.Views.HudMenuButton.Slot, "MenuButton", static h => h.menuButton),
        (global::HomeInterior.Views.HudHomeButton.Slot, "HomeButton", static h => h.homeButton),
        (global::SpecialOffers.Views.SpecialOffersHudRootBuilder.Slot, "SpecialOffersHudRoot", static h => h.SpecialOffersHudRoot),
        (global::OfflineBonus.Views.OfflineBonusHudButton.Slot, "OfflineBonusButton", static h => h.offlineBonusButton),
    ];

    /// <summary>
    /// The first row is null, which leaves nothing out; each later row leaves out one piece, so the
    /// eight pieces give nine cases.
    /// </summary>
    public static TheoryData<string?> LeftOut()
    {
        var rows = new TheoryData<string?> { (string?)null };
        foreach (var piece in Pieces) rows.Add(piece.Slot.Name);
        return rows;
    }

    [Theory]
    [MemberData(nameof(LeftOut))]
    public void Each_bound_piece_is_built_in_its_place_and_an_unbound_one_is_not_built(string? leftOut)
    {
        // A new HUD for each case, so a piece built in one case cannot be found in another.
        var hud = TestServices.Bind(new GameObject("UIRoot").AddComponent<GameUI>());
        // Bound in reverse, as installers may come: the order among a panel's pieces is theirs.
        hud.PieceSlots = Pieces.Select(p => p.Slot).Where(s => s.Name != leftOut).Reverse().ToList();
        hud.PreInit();

        // Passing true includes inactive objects, so a piece that is built but hidden still counts
        // as built. A lookup returns an empty group for a missing name, so Any gives false instead
        // of throwing.
        var built = hud.rootCanvasGroup!.GetComponentsInChildren<RectTransform>(true).ToLookup(t => t.gameObject.name);
        foreach (var (slot, name, field) in Pieces)
        {
            var bound = slot.Name != leftOut;
            // The object and the HUD's field must agree: both present when bound, both absent when
            // not. The slot name is in the tuple only so that a failure tells which piece it was.
            Assert.Equal((slot.Name, bound, bound), (slot.Name, built[name].Any(), field(hud) is not null));
            // Single also fails when a piece was built twice.
            if (bound) Assert.Equal(HudLayout.Placement(slot.Place, hud.hudLayout!.CanvasSize).Position, built[name].Single().anchoredPosition);
        }
        // The HUD's own pieces stay whichever feature is missing.
        Assert.NotNull(hud.rollDiceButton);
        Assert.NotNull(hud.areasButton);
    }

    [Fact]
    public void A_piece_whose_build_fails_is_left_out_and_logged_and_the_others_keep_their_places()
    {
        // Takes the shop's place in the bottom panel and throws as soon as it is built. It goes
        // first in the list, so the home button is there only if building carries on after the
        // failure.
        var broken = new HudPieceSlot(HudSlot.Shop, HudPanel.Bottom, 30, "Broken", static (_, _) => throw new InvalidOperationException("no art"));
        var hud = TestServices.Bind(new GameObject("UIRoot").AddComponent<GameUI>());
        hud.PieceSlots = [broken, global::HomeInterior.Views.HudHomeButton.Slot];
        hud.PreInit();

        Assert.Contains(Logs.Errors, e => e.Contains("[GameUIViewBuilder] The HUD piece Broken (Shop) could not be built: no art"));
        Assert.NotNull(hud.homeButton);
        // The home button's position comes from its own place alone, so the gap left by the broken
        // piece must not shift it.
        Assert.Equal(HudLayout.Placement(HudSlot.Home, hud.hudLayout!.CanvasSize).Position, ((RectTransform)hud.homeButton!.transform).anchoredPosition);
    }

    [Theory]
    [InlineData("StoreButton", global::Icons.Implementations.HudIcons.Shop, "Shop")]
    [InlineData("GangButton", global::Icons.Implementations.HudIcons.Gang, "Gang")]
    [InlineData("MenuButton", global::Icons.Implementations.HudIcons.Menu, "")]
    [InlineData("HomeButton", global::Icons.Implementations.HudIcons.Home, "Home")]
    public void Each_bottom_button_wears_its_picture_over_its_word_in_its_place(string name, string icon, string word)
    {
        // Loaded before PreInit, so the configuration is there when the buttons are built.
        VornDBLoader.Load(Path.Combine(Paths.ContentPath, "config", VornDBLoader.FileName));
        var hud = TestServices.Bind(new GameObject("UIRoot").AddComponent<GameUI>());
        hud.PieceSlots = Pieces.Select(p => p.Slot).ToList();
        hud.PreInit();

        // Single requires exactly one button of this name, counting inactive ones.
        var button = hud.rootCanvasGroup!.GetComponentsInChildren<Buttons.MButton_Click>(true).Single(b => b.gameObject.name == name);
        var picture = button.GetComponentsInChildren<Image>(true).SingleOrDefault(i => i.gameObject.name == "Icon");
        Assert.NotNull(picture);
        // The very same sprite object as the catalog's is required, not just one that looks alike.
        Assert.Same(Zorodes.Engine.Assets.AssetCatalog.Instance.Sprites.Get(icon), picture.sprite);
        Assert.Contains(word, button.buttonText!.text);
        // The test data gives the object's name, so the table is searched by it to get the slot
        // and its place.
        var slot = Pieces.Single(p => p.Object == name).Slot;
        Assert.Equal(HudLayout.Placement(slot.Place, hud.hudLayout!.CanvasSize).Position, ((RectTransform)button.transform).anchoredPosition);
    }
}
