/*
 * Plays the special offers end to end in a booted game. Each test boots, acts through icons,
 * tester commands or on-screen buttons, and steps frames so the game can react. It then checks the
 * live objects and, for what must last, the JSON files in the PlayerData folder. Boot has to run
 * before Icon or any Resolve call, and xUnit builds a new instance, hence a new BootedGame, for
 * each test.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Premium.Models;
using Quendel.Tests.AppEntry;
using Shop.Cheats;
using Shop.Implementations;
using SpecialOffers.Cheats;
using SpecialOffers.Data;
using SpecialOffers.Implementations;
using SpecialOffers.Models;
using SpecialOffers.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Offers;

/// <summary>The running game with the shipped tables: a new profile gets the timed starter pack, the tester command opens the premium pack and buying it switches premium on.</summary>
public sealed class SpecialOffersBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// The file carries the model's type name, as in SpecialOffersModel.save. If the game has not
    /// written it yet, the read throws and the test fails here.
    /// </summary>
    private string SaveText(string model) => File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", model + ".save"));

    /// <summary>
    /// The converter accepts enum values stored by name. The result comes from the file on disk, so
    /// a change that stayed in memory would not show.
    /// </summary>
    private T Saved<T>() => JsonConvert.DeserializeObject<T>(SaveText(typeof(T).Name), new StringEnumConverter())!;

    /// <summary>
    /// Single fails when no view, or more than one, has the type, so each lookup also checks that
    /// the icon is unique.
    /// </summary>
    private SpecialOfferHudView Icon(ESpecialOfferType type) => _boot.Resolve<SpecialOfferHudController>().Views.Single(v => v!.Type == type)!;

    private void Boot()
    {
        _boot.Launch();
        // A result of -1 stops the test here, before it can read a game that did not become ready.
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frames(3);
    }

    [Fact]
    public void A_new_profile_shows_the_starter_pack_with_its_countdown_and_saves_it_with_its_clock()
    {
        Boot();
        _boot.Frames(70);

        var saved = Saved<SpecialOffersModel>();
        Assert.True(saved.IsStarterPackOffered);
        Assert.Contains(saved.SpecialOffers, o => o.Payload!.Contains("StarterPack"));
        // The clock lives in a save of its own, so the offer's name is looked for in that file's
        // raw text, quotes included.
        Assert.Contains("\"StarterPack\"", SaveText("TimeProviderModel"));
        Assert.True(Icon(ESpecialOfferType.StarterPack).IsShown);
        Assert.False(string.IsNullOrEmpty(((SpecialOfferHudViewWithTimer)Icon(ESpecialOfferType.StarterPack))._timerText!.text));
        Assert.False(Icon(ESpecialOfferType.PremiumPack).IsShown);
    }

    [Fact]
    public void The_premium_command_opens_the_offer_with_its_card_and_icon_and_buying_it_switches_premium_on()
    {
        Boot();

        _boot.Resolve<SpecialOffersCheats>().Cmd_ActivatePremiumPack();
        _boot.Frames(3);
        Assert.Contains(Saved<SpecialOffersModel>().SpecialOffers, o => o.Payload!.Contains("PremiumPack"));
        Assert.Contains(_boot.Resolve<ShopAdditionalOffersController>().Added, r => r.Id == "PremiumPack");
        Assert.True(Icon(ESpecialOfferType.PremiumPack).IsShown);

        // The command does not finish the purchase; it leads to a message whose Buy button has to
        // be clicked.
        _boot.Resolve<ShopCheats>().Cmd_BuyProduct("PremiumPack");
        _boot.Frames(3);
        // Hidden buttons are passed over, and Single fails unless exactly one visible button reads
        // Buy.
        var buy = OverlayUI.inst!.messageScreen.buttons.Single(b => b.gameObject.activeSelf && b.buttonText!.text == "Buy");
        buy.OnPointerClick(new PointerEventData(null));
        _boot.Frames(5);

        Assert.True(Saved<PremiumModel>().IsPremium);
        Assert.DoesNotContain(Saved<SpecialOffersModel>().SpecialOffers, o => o.Payload!.Contains("PremiumPack"));
        Assert.False(Icon(ESpecialOfferType.PremiumPack).IsShown);
    }

    [Fact]
    public void Buying_the_starter_pack_from_its_popup_grants_the_box_it_shows_and_ends_the_offer()
    {
        Boot();
        // Taken before the purchase, so the check is on the difference: a balance of 1000 would
        // have to end at 6000.
        var rubles = global::Economy.Get(EItemType.RUB).amount;

        Icon(ESpecialOfferType.StarterPack).Tap();
        _boot.Frames(3);
        _boot.Resolve<global::ShopLootbox.Implementations.OfferLootboxUIController>().Buy();
        _boot.Frames(3);
        var buy = OverlayUI.inst!.messageScreen.buttons.Single(b => b.gameObject.activeSelf && b.buttonText!.text == "Buy");
        buy.OnPointerClick(new PointerEventData(null));
        _boot.Frames(5);

        Assert.Equal(rubles + 5000, global::Economy.Get(EItemType.RUB).amount);
        Assert.DoesNotContain(Saved<SpecialOffersModel>().SpecialOffers, o => o.Payload!.Contains("StarterPack"));
        // The flag outlives the record: the offer is gone from the list, but the profile still
        // counts as having been offered the pack.
        Assert.True(Saved<SpecialOffersModel>().IsStarterPackOffered);
        Assert.False(Icon(ESpecialOfferType.StarterPack).IsShown);
    }

    [Fact]
    public void The_starter_pack_popup_rises_in_with_its_store_price_and_its_i_opens_what_the_pack_holds()
    {
        // A returning player: the consent and the leader are settled, so nothing lies over the popup.
        var saves = Path.Combine(_boot.DataFolder, "PlayerData");
        // The folder and both saves must be there before Boot, since the launch loads the profile.
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "UserSettingsModel.save"), """{"Version":"1.36.0","IsConsentGiven":true,"Locale":0}""");
        File.WriteAllText(Path.Combine(saves, "HeroModel.save"), """{"Version":"1.36.0","HeroCharacter":0}""");
        Boot();
        var pointer = new Zorodes.Engine.InputSystem.ScriptedInputSource();
        // From here on input comes from the script, so the later tap finds its button by screen
        // position instead of by a direct call.
        Input.source = pointer;
        EventSystem.EnsureExists();
        _boot.Frames(70);
        // The limit of ten keeps a dialogue that will not close from hanging the test.
        for (var i = 0; i < 10 && OverlayUI.inst!.IsDialogueShown; i++)
        {
            OverlayUI.inst.dialogueWindow.Skip();
            _boot.Frames(2);
        }

        Icon(ESpecialOfferType.StarterPack).Tap();
        _boot.Frames(3);
        var popup = _boot.Resolve<global::ShopLootbox.Implementations.OfferLootboxUIController>();
        var view = EngineObject.FindObjectsOfType<OfferPackPopUpView>().Single();
        // The panel's final position. Shortly after the tap its y must still be below -40 - 100 =
        // -140; sixty frames later it must be exactly -40.
        var rest = new System.Numerics.Vector2(0f, -40f);
        // On its way up from under the screen, then in place.
        Assert.True(view.panel!.anchoredPosition.Y < rest.Y - 100f);
        _boot.Frames(60);
        Assert.Equal(rest, view.panel.anchoredPosition);
        Assert.Equal(1f, view.canvasGroup!.alpha);
        Assert.Contains("$2.99", Zorodes.Play.DrawnTextRecorder.Frame());

        pointer.Tap(RectTransformUtility.GetScreenRect((RectTransform)view.infoButton!.transform).center);
        // Each pass opens an input frame before the game frame, so the scripted tap is taken up,
        // and sixty passes leave time for the details to open.
        for (var i = 0; i < 60; i++)
        {
            Input.BeginFrame();
            _boot.Frame();
        }

        var details = _boot.Resolve<global::ShopLootbox.Implementations.ShopLootboxUIController>();
        Assert.Equal("StarterPack", details.CurrentPositionId);
        Assert.True(details.GetPlaceHolderView()!.activeInHierarchy);
        // The popup's view is hidden behind the details, yet its controller still holds the offer,
        // as the last check shows.
        Assert.False(view.IsShown);
        Assert.Equal("StarterPack", popup.ShownOffer!.ID);
    }
}
