namespace ResourceLocalization.Interfaces;

/// <summary>The localized remote asset group of each language, by language code.</summary>
public interface IResourceLocalizationController
{
    /// <summary>True when the language's localized asset group is present.</summary>
    Task<bool> IsResourceLocalizationReady(string languageCode);

    /// <summary>Downloads and loads the language's localized asset group; a failure propagates to the awaiter.</summary>
    Task LoadResourceLocalization(string languageCode);
}
