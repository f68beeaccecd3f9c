using Localization.Interfaces;
using ModifierStacks.Data;
using ModifierStacks.Interfaces;
using Zorodes.Engine.DI;

namespace ModifierStacks.Implementations;

/// <summary>Texts of the modifiers, from the "Main/" table.</summary>
public sealed class ModifierStacksLocalizationProvider : IModifierStacksLocalizationProvider
{
    public const string ModifierDescKey = "Main/modifier.desc.";
    public const string ModifierIncreaseKey = "Main/modifier.increase";
    public const string ModifierDescreaseKey = "Main/modifier.descrease";

    private static readonly ServiceForward<ModifierStacksLocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    public ModifierStacksLocalizationProvider(ILocalization localization)
    {
        _localization = localization;
    }

    public static ModifierStacksLocalizationProvider? Instance => _instance.Value;

    public void Initialize() { }

    public string ModifierIncreaseLocalized => _localization.Get(ModifierIncreaseKey);
    public string ModifierDescreaseLocalized => _localization.Get(ModifierDescreaseKey);

    public static string DescKey(EModifierStackType type) => ModifierDescKey + type.ToString().ToLowerInvariant();

    public static string DescKey(EModifierStackType type, ETransactionType transaction) =>
        DescKey(type) + "." + transaction.ToString().ToLowerInvariant();

    public string GetModifierDescLocalized(EModifierStackType type) => _localization.Get(DescKey(type));

    public string GetModifierDescLocalized(EModifierStackType type, ETransactionType transaction) => _localization.Get(DescKey(type, transaction));
}
