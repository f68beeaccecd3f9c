using NotEnoughPopup.Interfaces;
using Zorodes.Engine;

namespace NotEnoughPopup.Implementations;

/// <summary>Plays the not-enough sound and reports the shortfall; the offer popup itself comes with the shop.</summary>
public sealed class NotEnoughPopupController : INotEnoughPopupController
{
    public const string SoundName = "not_enough_money";

    public void Show(EItemType currencyType, int amount, string goal, Action? onSuccess)
    {
        MSound.Play(SoundName);
        Log.Info($"[NotEnoughPopupController] Not enough {currencyType}: {amount} missing for {goal}");
    }
}
