namespace NotEnoughPopup.Interfaces;

/// <summary>Reacts to a purchase the player cannot afford: offers shop products that cover the shortfall.</summary>
public interface INotEnoughPopupController
{
    /// <summary>Shows the not-enough popup for the missing amount; onSuccess runs each time the player buys something there.</summary>
    void Show(EItemType currencyType, int amount, string goal, Action? onSuccess);

    void Hide();

    event Action<NotEnoughDetails>? OnNotEnough;
}
