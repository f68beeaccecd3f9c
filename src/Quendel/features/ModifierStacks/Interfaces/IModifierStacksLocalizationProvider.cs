namespace ModifierStacks.Interfaces;

/// <summary>The names of what a modifier changes and the increase/decrease words.</summary>
public interface IModifierStacksLocalizationProvider : ILocalizationProvider
{
    string ModifierIncreaseLocalized { get; }
    string ModifierDescreaseLocalized { get; }

    string GetModifierDescLocalized(EModifierStackType type);

    string GetModifierDescLocalized(EModifierStackType type, ETransactionType transaction);
}
