namespace Localization.Installers;

/// <summary>The language the tables start in: the saved one, else the system's when offered, else the default.</summary>
public sealed class LanguageBootStep(IUserSettingsStorage? userSettings, ILocalization? localization) : SyncBootStep(Id, BootStage.PreLoad, CoreServicesBootStep.Id)
{
    public const string Id = "language";

    protected override void Run(Game board) => ConfigureLanguage();

    /// <summary>Picks the first language when the player has none saved: the system's when offered, else the default.</summary>
    public void ConfigureLanguage()
    {
        if (userSettings is null || localization is null) return;
        var languages = localization.GetAllLanguages();
        if (userSettings.Locale != -1)
        {
            // The saved choice comes back at every start; the tables start in the default language.
            var saved = userSettings.Locale;
            if (saved >= 0 && saved < languages.Length)
            {
                if (localization.CurrentLanguage != languages[saved])
                    (localization is ILanguageRestore restore ? restore.RestoreLanguage(languages[saved]) : localization.SetLanguage(languages[saved])).Forget();
                return;
            }
            Log.Warning($"[LanguageBootStep] The saved language {saved} is not offered; choosing again");
        }
        var language = SystemLanguageOf(CultureInfo.CurrentUICulture);
        var index = Array.IndexOf(languages, language);
        if (index < 0)
        {
            language = localization.DefaultLanguage;
            index = Math.Max(0, Array.IndexOf(languages, language));
        }
        localization.SetLanguage(language).Forget();
        userSettings.SetLocale(index);
    }

    /// <summary>The language of a culture by its English name; Unknown when the game has no such language.</summary>
    public static SystemLanguage SystemLanguageOf(CultureInfo culture)
    {
        var neutral = culture.IsNeutralCulture || Equals(culture.Parent, CultureInfo.InvariantCulture) ? culture : culture.Parent;
        var name = neutral.EnglishName;
        return Enum.TryParse<SystemLanguage>(name, ignoreCase: false, out var language) && Enum.IsDefined(language) ? language : SystemLanguage.Unknown;
    }
}
