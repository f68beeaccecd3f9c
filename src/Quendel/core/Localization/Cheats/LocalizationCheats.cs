namespace Localization.Cheats;

/// <summary>Developer commands for the language.</summary>
public sealed class LocalizationCheats(ILocalization localization)
{
    /// <summary>Switches to the language at <paramref name="index"/>; an index outside the list is logged and refused.</summary>
    public void Cmd_ChangeLanguage([ConsoleRange(0, CheatLimits.MaxIndex)] int index)
    {
        var languages = localization.GetAllLanguages();
        if (index >= 0 && index < languages.Length)
        {
            localization.SetLanguage(languages[index]).Forget();
            return;
        }
        var message = string.Format("Invalid language index: {0}. Available languages count: {1}", index, languages.Length);
        Log.Warning(message);
        throw new ConsoleRefusedException(message);
    }
}
