namespace NotEnoughPopup.Interfaces;

/// <summary>Reacts to a purchase the player cannot afford.</summary>
public interface INotEnoughPopupController
{
    /// <summary>Shows the not-enough popup for the missing amount; onSuccess runs after the player bought the currency there.</summary>
    void Show(EItemType currencyType, int amount, string goal, Action? onSuccess);
}
