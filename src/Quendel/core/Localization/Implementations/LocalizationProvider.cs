namespace Localization.Implementations;

/// <summary>The single entry point for player-facing texts, bound as <see cref="ILocalization"/> and reachable through <see cref="Instance"/>.</summary>
public sealed class LocalizationProvider : BoundService<LocalizationProvider>, ILocalization, ILanguageRestore, IContainerInitializable
{
    public const string LanguageChangedKey = "PopupInfo/language_changed";

    private readonly ILocalization _localization;
    private readonly IUserSettingsStorage? _userSettings;
    private readonly Lazy<IResourceLocalizationController>? _resourceLocalizationController;
    // Lazy: the popup controller itself needs localization, so asking for it up front would be a cycle.
    private readonly Lazy<IModalPopupController>? _modalPopupController;

    /// <summary>No tables yet: every key shows as "#key#" until the language tables are loaded.</summary>
    public LocalizationProvider() : this(new Dictionary<string, string>()) { }

    /// <param name="texts">The English texts by key.</param>
    public LocalizationProvider(IReadOnlyDictionary<string, string> texts)
    {
        _localization = new LocalizationPackageAdapter(texts);
    }

    [Inject]
    public LocalizationProvider(
        LocalizationTables tables,
        IUserSettingsStorage userSettings,
        Lazy<IResourceLocalizationController> resourceLocalizationController,
        [InjectOptional] Lazy<IModalPopupController>? modalPopupController)
    {
        _localization = new LocalizationPackageAdapter(tables, GetAllLanguages);
        _userSettings = userSettings;
        _resourceLocalizationController = resourceLocalizationController;
        _modalPopupController = modalPopupController;
    }

    public event Action OnLanguageChange
    {
        add => _localization.OnLanguageChange += value;
        remove => _localization.OnLanguageChange -= value;
    }

    public SystemLanguage CurrentLanguage => _localization.CurrentLanguage;

    public SystemLanguage DefaultLanguage => _localization.DefaultLanguage;

    public string GetCurrentLanguageCode() => _localization.GetCurrentLanguageCode();

    public string GetLanguageCode(string language) => _localization.GetLanguageCode(language);

    /// <summary>The shipped tables: English first, as the default and the fallback index.</summary>
    public SystemLanguage[] GetAllLanguages() => [SystemLanguage.English, SystemLanguage.Russian];

    public string Get(string key) => _localization.Get(key);

    /// <summary>Downloads the language's assets first unless they are present or no language was ever chosen; a failed download leaves the language as it was.</summary>
    public async Task SetLanguage(SystemLanguage language)
    {
        var code = GetLanguageCode(language.ToString());
        var firstSetup = _userSettings is null || _userSettings.Locale == -1;
        var resources = _resourceLocalizationController?.Value;
        var ready = resources is null || await resources.IsResourceLocalizationReady(code);
        if (!ready && !firstSetup)
        {
            if (ModalPopup() is { } popup)
                popup.ShowModal(new ModalPopupParams { DescriptionKey = LanguageChangedKey },
                    EModalViewMode.OnlyConfirmMode, EModalPopupSize.OnlyDescription).Forget();
            else
                Log.Warning("[LocalizationProvider] No modal popup controller to tell about the language download");
            await resources!.LoadResourceLocalization(code);
        }
        await _localization.SetLanguage(language);
    }

    /// <summary>The tables switch at once, without the download notice a change in the settings gets.</summary>
    public Task RestoreLanguage(SystemLanguage language) => _localization.SetLanguage(language);

    /// <summary>
    /// Once the container is built, and so the saves are read: the language chosen in an earlier run is in force from
    /// the first text on, so the consent and cloud-save questions, which come before the board sets the language up, use it.
    /// </summary>
    public void Initialize() => RestoreSavedLanguage();

    private void RestoreSavedLanguage()
    {
        var saved = _userSettings?.Locale ?? -1;
        var languages = GetAllLanguages();
        if (saved >= 0 && saved < languages.Length) _localization.SetLanguage(languages[saved]);
    }

    private IModalPopupController? ModalPopup()
    {
        try { return _modalPopupController?.Value; }
        catch (DiException) { return null; }
    }

    public void Dispose()
    {
        _localization.Dispose();
    }
}
