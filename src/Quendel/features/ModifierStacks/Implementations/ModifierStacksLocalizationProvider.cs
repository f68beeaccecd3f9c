using Localization.Interfaces;
using ModifierStacks.Data;
using ModifierStacks.Interfaces;
using Plumbing;

namespace ModifierStacks.Implementations;

/// <summary>Texts of the modifiers, from the "Main/" table.</summary>
public sealed class ModifierStacksLocalizationProvider : FeatureTexts<ModifierStacksLocalizationProvider>, IModifierStacksLocalizationProvider
{
    public const string ModifierDescKey = "Main/modifier.desc.";
    public const string ModifierIncreaseKey = "Main/modifier.increase";
    public const string ModifierDescreaseKey = "Main/modifier.descrease";

    public ModifierStacksLocalizationProvider(ILocalization localization) : base(localization) { }

    public string ModifierIncreaseLocalized => Texts.Get(ModifierIncreaseKey);
    public string ModifierDescreaseLocalized => Texts.Get(ModifierDescreaseKey);

    public static string DescKey(EModifierStackType type) => ModifierDescKey + type.ToString().ToLowerInvariant();

    public static string DescKey(EModifierStackType type, ETransactionType transaction) =>
        DescKey(type) + "." + transaction.ToString().ToLowerInvariant();

    public string GetModifierDescLocalized(EModifierStackType type) => Texts.Get(DescKey(type));

    public string GetModifierDescLocalized(EModifierStackType type, ETransactionType transaction) => Texts.Get(DescKey(type, transaction));
}
