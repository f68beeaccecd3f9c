/*
 * Stands in for the localization service with in-memory answers, so tests can assert on keys
 * instead of translated text. SetLanguage is the path that records a switch and raises the event;
 * assigning CurrentLanguage does neither.
 */
using Localization.Data;
using Localization.Interfaces;

namespace Quendel.Tests.SettingsScreen;

/// <summary>Texts as their keys (formats keep their "{0}"), a chosen list of languages, and a record of switches.</summary>
public sealed class FakeTexts : ILocalization
{
    /// <summary>
    /// With no arguments the list is English, then Russian, so index 1 is Russian.
    /// </summary>
    public FakeTexts(params SystemLanguage[] languages) =>
        Languages = languages.Length > 0 ? languages : [SystemLanguage.English, SystemLanguage.Russian];

    public SystemLanguage[] Languages { get; }

    public List<SystemLanguage> Switches { get; } = new();

    public event Action? OnLanguageChange;

    public SystemLanguage CurrentLanguage { get; set; } = SystemLanguage.English;

    public SystemLanguage DefaultLanguage => SystemLanguage.English;

    public string GetCurrentLanguageCode() => CurrentLanguage == SystemLanguage.Russian ? "ru" : "en";

    public string GetLanguageCode(string language) => language == "Russian" ? "ru" : "en";

    /// <summary>
    /// The language changes before the event is raised, so handlers read the new one. Choosing the
    /// current language again is recorded and raised too.
    /// </summary>
    public Task SetLanguage(SystemLanguage language)
    {
        Switches.Add(language);
        CurrentLanguage = language;
        OnLanguageChange?.Invoke();
        return Task.CompletedTask;
    }

    public SystemLanguage[] GetAllLanguages() => Languages;

    /// <summary>Texts a test chooses; any other key reads as itself.</summary>
    public Dictionary<string, string> Texts { get; } = new();

    /// <summary>
    /// A text set by the test wins, then the two formats, then the key itself.
    /// </summary>
    public string Get(string key) => Texts.TryGetValue(key, out var text) ? text : key switch
    {
        "Main/sound.cassette" => "Track {0}",
        "Main/text:account_id" => "ID {0}",
        _ => key,
    };

    public void Dispose() { }
}
