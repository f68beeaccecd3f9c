/*
 * Notes each offer as one line, such as "RUB 100 Jail", and never calls onSuccess, so no purchase
 * follows.
 */
using NotEnoughPopup.Interfaces;

namespace Quendel.Tests.Jail;

public sealed class RecordingNotEnoughPopup : INotEnoughPopupController
{
    public List<string> Shown { get; } = new();

    public void Show(EItemType currencyType, int amount, string goal, Action? onSuccess) => Shown.Add($"{currencyType} {amount} {goal}");

    public void Hide() { }

    public event Action<Analytics.Data.NotEnoughDetails>? OnNotEnough { add { } remove { } }
}
