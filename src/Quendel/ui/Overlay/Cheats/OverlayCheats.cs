using Overlay.Data;
using Zorodes.Engine;

namespace Overlay.Cheats;

/// <summary>Console commands that raise the overlay's effects on demand, for checking them by eye and in screenshots.</summary>
public sealed class OverlayCheats
{
    private readonly OverlayUI _overlay;

    public OverlayCheats(OverlayUI overlay) => _overlay = overlay;

    /// <summary>Grants the amount with flying icons from the screen centre to the top bar.</summary>
    public void Cmd_FlyCurrency(string type, int amount)
    {
        if (!Enum.TryParse<EItemType>(type, ignoreCase: true, out var itemType) || itemType == EItemType.None)
        {
            Log.Warning($"[OverlayCheats] Unknown currency '{type}'; nothing granted");
            return;
        }
        if (amount <= 0)
        {
            Log.Warning($"[OverlayCheats] Amount {amount} is not a gain; nothing granted");
            return;
        }
        _overlay.Init();
        global::Economy.AddWithParticles(CurrencyContainer.Currency(new Currency(itemType, amount)), new CurrencyOpArgs { From = "cheat" });
    }

    public void Cmd_QuickMessage(string text) => _overlay.ShowQuickMessage(text, QuickMessageType.Info);

    public void Cmd_Transition(int variation) => Messages.Views.TransitionScreen.WindowTest_Transition(variation);
}
