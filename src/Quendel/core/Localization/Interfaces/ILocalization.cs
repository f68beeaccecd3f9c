namespace Localization.Interfaces;

/// <summary>Player-facing texts by key ("Main/ok": category, slash, name) in the current language.</summary>
public interface ILocalization
{
    /// <summary>The translation, or the key between '#' marks when it is missing, so the gap shows on screen.</summary>
    string Get(string key);
}
