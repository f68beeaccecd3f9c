namespace Localization.Interfaces;

/// <summary>Player-facing texts by key ("Main/ok": category, slash, name) in the current language.</summary>
public interface ILocalization : IDisposable
{
    string GetCurrentLanguageCode();

    string GetLanguageCode(string language);

    /// <summary>Raised after the current language has switched.</summary>
    event Action OnLanguageChange;

    SystemLanguage CurrentLanguage { get; }

    SystemLanguage DefaultLanguage { get; }

    Task SetLanguage(SystemLanguage language);

    SystemLanguage[] GetAllLanguages();

    /// <summary>The translation, or the key between '#' marks when it is missing, so the gap shows on screen.</summary>
    string Get(string key);
}
