using Localization.Interfaces;

namespace Localization.Implementations;

/// <summary>The single entry point for player-facing texts, bound as <see cref="ILocalization"/> and reachable through <see cref="Instance"/>.</summary>
public sealed class LocalizationProvider : ILocalization
{
    private static readonly InstanceHolder<LocalizationProvider> _instance = new();

    private readonly ILocalization _localization;

    /// <summary>No tables yet: every key shows as "#key#" until the language tables are loaded.</summary>
    public LocalizationProvider() : this(new Dictionary<string, string>()) { }

    /// <param name="texts">The current language's texts by key.</param>
    public LocalizationProvider(IReadOnlyDictionary<string, string> texts)
    {
        _localization = new LocalizationPackageAdapter(texts);
        _instance.Set(this);
    }

    public static LocalizationProvider? Instance => _instance.Value;

    public string Get(string key) => _localization.Get(key);
}
