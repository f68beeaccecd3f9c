using Localization.Interfaces;
using Zorodes.Engine;

namespace Localization.Cheats;

/// <summary>Developer commands for the language.</summary>
public sealed class LocalizationCheats
{
    private readonly ILocalization _localization;

    public LocalizationCheats(ILocalization localization)
    {
        _localization = localization;
    }

    public void Cmd_ChangeLanguage(int index)
    {
        var languages = _localization.GetAllLanguages();
        if (index >= 0 && index < languages.Length)
        {
            _ = _localization.SetLanguage(languages[index]);
            return;
        }
        Log.Warning(string.Format("Invalid language index: {0}. Available languages count: {1}", index, languages.Length));
    }
}
