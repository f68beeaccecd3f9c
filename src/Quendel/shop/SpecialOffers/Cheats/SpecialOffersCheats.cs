namespace SpecialOffers.Cheats;

/// <summary>Tester commands: open either offer, set the starter pack's remaining length, tap an offer's HUD icon.</summary>
public sealed class SpecialOffersCheats([InjectOptional] IShopDataProvider? shop = null, [InjectOptional] ITimeProviderStorage? time = null,
        [InjectOptional] SpecialOfferHudController? hud = null)
{

    public void Cmd_ActivateStarterPack()
    {
        Enable(StarterPackController.ShopItemId);
        if (!StarterPackController.HasInstance) throw Fail("[SpecialOffersCheats] The starter pack offer is not running");
        StarterPackController.Instance!.Add();
    }

    /// <summary>Sets the starter pack's length; its start stays, so a short length can end it at once.</summary>
    public void Cmd_StarterPackResetTime([ConsoleRange(0, CheatLimits.MaxDays)] int days, [ConsoleRange(0, CheatLimits.MaxHours)] int hours,
        [ConsoleRange(0, CheatLimits.MaxMinutes)] int minutes, [ConsoleRange(0, CheatLimits.MaxSeconds)] int seconds)
    {
        var key = ETimeProviderEvent.StarterPack.ToString();
        if (time is null || !time.TryGet(key, out var timeEvent)) throw Fail("[SpecialOffersCheats] The starter pack has no countdown");
        timeEvent!.Duration = new TimeSpan(days, hours, minutes, seconds);
        time.Set(key, timeEvent);
    }

    public void Cmd_ActivatePremiumPack()
    {
        Enable(PremiumPackController.ShopItemId);
        if (!PremiumPackController.HasInstance) throw Fail("[SpecialOffersCheats] The premium pack offer is not running");
        PremiumPackController.Instance!.Add();
    }

    /// <summary>Taps the HUD icon of an offer (StarterPack or PremiumPack), as a player would.</summary>
    public void Cmd_SpecialOfferTap(string type)
    {
        if (!Enum.TryParse<ESpecialOfferType>(type, ignoreCase: false, out var offer) || !Enum.IsDefined(offer))
            throw Fail($"[SpecialOffersCheats] No special offer {type}; use StarterPack or PremiumPack");
        var view = hud?.Views.FirstOrDefault(v => v is not null && v.Type == offer);
        if (view is not { IsShown: true }) throw Fail($"[SpecialOffersCheats] The {offer} icon is not on the HUD");
        view.Tap();
    }

    private void Enable(string id)
    {
        if (shop is not null && shop.TryGetItemData(id, out var row) && row is not null) row.IsEnabled = true;
    }

    private static ConsoleRefusedException Fail(string message)
    {
        Log.Error(message);
        return new ConsoleRefusedException(message);
    }
}
