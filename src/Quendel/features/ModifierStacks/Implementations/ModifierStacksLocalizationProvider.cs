/*
 * Builds table keys from enum names and looks them up through the inherited Texts, so renaming an
 * enum member also changes the key it reads.
 */
namespace ModifierStacks.Implementations;

/// <summary>Texts of the modifiers, from the "Main/" table.</summary>
public sealed class ModifierStacksLocalizationProvider(ILocalization localization) : FeatureTexts<ModifierStacksLocalizationProvider>(localization), IModifierStacksLocalizationProvider
{
    public string ModifierIncreaseLocalized => Texts.Get("Main/modifier.increase");
    public string ModifierDescreaseLocalized => Texts.Get("Main/modifier.descrease");

    /// <summary>
    /// Lower-casing with the invariant culture keeps the key the same under any device language.
    /// </summary>
    public static string DescKey(EModifierStackType type) => "Main/modifier.desc." + type.ToString().ToLowerInvariant();

    /// <summary>
    /// Extends the plain type key with a dot and the lower-cased transaction name.
    /// </summary>
    public static string DescKey(EModifierStackType type, ETransactionType transaction) =>
        DescKey(type) + "." + transaction.ToString().ToLowerInvariant();

    public string GetModifierDescLocalized(EModifierStackType type) => Texts.Get(DescKey(type));

    public string GetModifierDescLocalized(EModifierStackType type, ETransactionType transaction) => Texts.Get(DescKey(type, transaction));
}
