using Localization.Interfaces;
using NotEnoughPopup.Interfaces;
using NotEnoughPopup.Views;
using Zorodes.Engine;
using Zorodes.Engine.DI;

namespace NotEnoughPopup.Implementations;

/// <summary>
/// Plays the not-enough sound, reports the shortfall and shows the popup. Until the shop can sell the currency (and
/// ads can pay for it) the popup has no offer to make, so it says how the player gets it instead.
/// </summary>
public sealed class NotEnoughPopupController : INotEnoughPopupController
{
    public const string SoundName = "not_enough_money";
    public const string TitleKey = "Main/not_enough";
    public const string OkKey = "Main/ok";
    public const string EnergyWaitKey = "Main/not_enough.energy_wait";
    public const string NoOffersKey = "Main/not_enough.no_offers";

    private readonly ILocalization? _localization;
    private NotEnoughPopupView? _view;

    public NotEnoughPopupController() { }

    [Inject]
    public NotEnoughPopupController(ILocalization localization) => _localization = localization;

    /// <summary>The popup once something opened it; null before.</summary>
    public NotEnoughPopupView? View => _view.IsAlive() ? _view : null;

    public void Show(EItemType currencyType, int amount, string goal, Action? onSuccess)
    {
        _ = onSuccess;
        MSound.Play(SoundName);
        Log.Info($"[NotEnoughPopupController] Not enough {currencyType}: {amount} missing for {goal}");
        if (_localization is null) return;
        var title = Format(_localization.Get(TitleKey), MFormat.CurrencyName(currencyType, ECurrencyNameFormat.NotEnough));
        var message = _localization.Get(currencyType == EItemType.Energy ? EnergyWaitKey : NoOffersKey);
        if (!_view.IsAlive()) _view = NotEnoughPopupView.Create(_localization.Get(OkKey));
        _view!.Open(currencyType, amount, title, message);
    }

    private static string Format(string format, string name)
    {
        try { return string.Format(System.Globalization.CultureInfo.InvariantCulture, format, name); }
        catch (FormatException)
        {
            Log.Warning($"[NotEnoughPopupController] Bad not-enough text '{format}'");
            return format;
        }
    }
}
