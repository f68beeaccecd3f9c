namespace Overlay.Cheats;

/// <summary>Console commands that raise the overlay's effects on demand, for checking them by eye and in screenshots.</summary>
public sealed class OverlayCheats
{
    // The kinds the economy keeps balances of; everything else is granted by its own service.
    private static readonly EItemType[] Balances = [EItemType.RUB, EItemType.USD, EItemType.Seeds, EItemType.Energy, EItemType.BPexp];

    private readonly OverlayUI _overlay;

    public OverlayCheats(OverlayUI overlay) => _overlay = overlay;

    /// <summary>Grants the amount with flying icons from the screen centre to the top bar.</summary>
    public void Cmd_FlyCurrency(string type, [ConsoleRange(-CheatLimits.MaxAmount, CheatLimits.MaxAmount)] int amount)
    {
        // Only kinds that live in the balances: IAP, goods or a bare number would write stray entries into the save.
        if (!Enum.TryParse<EItemType>(type, ignoreCase: true, out var itemType) || Array.IndexOf(Balances, itemType) < 0)
            throw new ConsoleRefusedException($"'{type}' is not a currency; one of {string.Join(", ", Balances)}");
        if (amount <= 0) throw new ConsoleRefusedException($"amount {amount} is not a gain; nothing granted");
        _overlay.Init();
        global::Economy.AddWithParticles(CurrencyContainer.Currency(new Currency(itemType, amount)), new CurrencyOpArgs { From = "cheat" });
    }

    public void Cmd_QuickMessage(string text) => _overlay.ShowQuickMessage(text, QuickMessageType.Info);

    public void Cmd_Transition([ConsoleRange(0, CheatLimits.MaxIndex)] int variation) => Messages.Views.TransitionScreen.WindowTest_Transition(variation);
}
