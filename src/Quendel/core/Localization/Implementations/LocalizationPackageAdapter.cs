using Localization.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Localization.Implementations;

/// <summary>Reads the translation tables of the current language and turns a missing key into a visible "#key#".</summary>
public sealed class LocalizationPackageAdapter : ILocalization
{
    private readonly IReadOnlyDictionary<string, string> _texts;

    public LocalizationPackageAdapter(IReadOnlyDictionary<string, string> texts)
    {
        _texts = texts;
    }

    public string Get(string key)
    {
        if (_texts.TryGetValue(key, out var text) && !string.IsNullOrEmpty(text)) return text;
        Log.Warning(("Warning: Localization key " + key + " not found").Color(Color.red));
        return "#" + key + "#";
    }
}
