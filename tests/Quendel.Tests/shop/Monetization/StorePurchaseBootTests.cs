/*
 * Launches the whole game for each test, buys products by id through ShopCheats and checks the
 * live economy together with the save files on disk. Boot has to come first, because Buy resolves
 * from the running game. Store products are then answered with Press on the message screen, and
 * dollar prices with ConfirmModal on the modal popup. Both helpers run frames after the click so
 * that the purchase can finish before the assertions.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Converters;
using Premium.Models;
using Purchases.Models;
using Quendel.Tests.AppEntry;
using Shop.Cheats;
using Shop.Extensions;
using Shop.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.UI;
using Zorodes.Platform;

namespace Quendel.Tests.Monetization;

/// <summary>The running game with the shipped tables: products bought through the tester command are paid, granted and recorded.</summary>
public sealed class StorePurchaseBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    /// <summary>
    /// The file is found by type name, so Saved&lt;PurchasesModel&gt; reads PurchasesModel.save.
    /// The converter lets enum values be read by name. A missing file throws and fails the test.
    /// </summary>
    private T Saved<T>() =>
        JsonConvert.DeserializeObject<T>(File.ReadAllText(Path.Combine(_boot.DataFolder, "PlayerData", typeof(T).Name + ".save")), new StringEnumConverter())!;

    /// <summary>
    /// RunUntilReady gives -1 when the game doesn't get ready, which would make the later checks
    /// meaningless.
    /// </summary>
    private void Boot(StandInFaults? faults = null)
    {
        _boot.Launch(faults);
        Assert.NotEqual(-1, _boot.RunUntilReady());
    }

    private void Buy(string id)
    {
        _boot.Resolve<ShopCheats>().Cmd_BuyProduct(id);
        _boot.Frames(3);
    }

    private void Press(string label)
    {
        // Single throws unless exactly one active button has the label, so a missing or doubled
        // button fails here. Inactive buttons are ruled out before their text is read.
        var button = OverlayUI.inst!.messageScreen.buttons.Single(b => b.gameObject.activeSelf && b.buttonText!.text == label);
        button.OnPointerClick(new PointerEventData(null));
        _boot.Frames(3);
    }

    /// <summary>Says yes to the modal popup on screen once it has slid in: its OK, or the single button of a notice.</summary>
    private void ConfirmModal()
    {
        var view = _boot.Resolve<global::ModalPopup.Views.ModalPopupView>();
        // Waits at most 60 frames for a sub view; if none appears, the next lines fail on null
        // instead of looping forever.
        for (var i = 0; i < 60 && view.ActiveSubView is null; i++) _boot.Frame();
        var layout = view.ActiveSubView!;
        (layout.ButtonOk!.gameObject.activeSelf ? layout.ButtonOk : layout.ButtonConfirm!).Click();
        // These frames let the answered popup go away and a waiting one take its place before the
        // next ConfirmModal.
        _boot.Frames(60);
    }

    [Fact]
    public void An_ad_product_in_a_test_build_is_granted_without_an_ad_and_recorded()
    {
        Boot();
        var energy = global::Economy.Get(EItemType.Energy).amount;

        Buy("energy_5");

        var saved = Saved<PurchasesModel>();
        var record = Assert.Single(saved.ProductPurchases);
        Assert.Equal(("energy_5", 1), (record.productID, record.consumeCount));
        // An ad product adds 1 to the Ads total, whatever amount it grants: here one purchase
        // gives 5 energy.
        Assert.Equal(1f, saved.TotalSpentPurchases[EItemType.Ads]);
        Assert.Equal(energy + 5, global::Economy.Get(EItemType.Energy).amount);
        Assert.Equal([], _boot.Logs.Errors);
    }

    [Fact]
    public void A_store_product_asks_with_the_store_price_and_buy_grants_it_with_a_receipt()
    {
        Boot();
        var usd = global::Economy.Get(EItemType.USD).amount;

        Buy("usd_50");
        Assert.Equal("Test purchase", OverlayUI.inst!.messageScreen.titleText!.text);
        Assert.Contains("$4.99", OverlayUI.inst.messageScreen.messageText!.text);
        Press("Buy");

        Assert.Equal(usd + 50, global::Economy.Get(EItemType.USD).amount);
        var receipt = Assert.Single(Saved<PurchasesModel>().Receipts);
        Assert.Equal("usd_50", receipt.Sku);
        Assert.False(string.IsNullOrEmpty(receipt.TransactionId));
        Assert.Equal([], _boot.Logs.Errors);
    }

    [Fact]
    public void A_cancelled_or_failed_store_purchase_grants_and_records_nothing()
    {
        var faults = new StandInFaults();
        Boot(faults);
        var usd = global::Economy.Get(EItemType.USD).amount;

        Buy("usd_50");
        Press("Cancel");
        // The faults object is shared with the running game, so the flag can be switched after
        // boot. The first purchase fails by Cancel and the second fails with no button pressed,
        // which gives the two log lines expected below.
        faults.FailPurchase = true;
        Buy("usd_50");

        Assert.Equal(usd, global::Economy.Get(EItemType.USD).amount);
        Assert.Empty(Saved<PurchasesModel>().ProductPurchases);
        Assert.Empty(Saved<PurchasesModel>().Receipts);
        Assert.Equal(2, _boot.Logs.Infos.Count(l => l == "[ShopCheats] Purchase of usd_50: failed"));
    }

    [Fact]
    public void Buying_the_premium_pack_in_the_store_switches_premium_on()
    {
        Boot();

        Buy("PremiumPack");
        Press("Buy");

        Assert.True(Saved<PremiumModel>().IsPremium);
    }

    [Fact]
    public void A_dollar_price_asks_first_and_yes_pays_grants_and_books_the_dollars()
    {
        Boot();
        global::Economy.Add(CurrencyContainer.Currency(new Currency(EItemType.USD, 10)));
        // Balances are read after the 10 dollars are added, so the price of 5 is covered and the
        // differences below come from the purchase alone.
        var (usd, rub) = (global::Economy.Get(EItemType.USD).amount, global::Economy.Get(EItemType.RUB).amount);

        Buy("rub_25000");
        Assert.Equal(usd, global::Economy.Get(EItemType.USD).amount);
        // The first run's consent is on screen; the purchase's question waits behind it.
        ConfirmModal();
        // Dollars are still unspent after the first yes, which shows that it answered the other
        // popup and not the purchase.
        Assert.Equal(usd, global::Economy.Get(EItemType.USD).amount);
        ConfirmModal();

        // Yes to the second question takes 5 dollars and grants 25000 roubles, and the same 5 is
        // booked in the saved total.
        Assert.Equal((usd - 5, rub + 25000), (global::Economy.Get(EItemType.USD).amount, global::Economy.Get(EItemType.RUB).amount));
        Assert.Equal(5f, Saved<PurchasesModel>().TotalSpentPurchases[EItemType.USD]);
    }

    [Fact]
    public void Price_labels_name_the_ad_the_store_price_or_the_currency_amount()
    {
        Boot();
        var shop = _boot.Resolve<IShopDataProvider>();
        // An unknown id gives an empty label, which fails the equality and prefix checks instead
        // of throwing.
        string Label(string id) => shop.TryGetItemData(id, out var row) ? MFormat.ProductPrice(row!.ToOldShopData()) : "";

        Assert.Equal("$4.99", Label("usd_50"));
        Assert.Equal("<sprite name=\"USD_Light\" > 15", Label("rub_100000"));
        Assert.StartsWith("<sprite name=\"Arrow_White\"", Label("energy_5"));
        // An empty text would pass this check, so it relies on the prefix check above it.
        Assert.DoesNotContain("#", Label("energy_5"));
    }
}
