namespace DistrictArea.Views;

/// <summary>
/// Pictures that carry words come in a Russian and an English version. The one shown follows the language the texts
/// are in, so a picture never disagrees with the words around it; any language but Russian gets the English one.
/// </summary>
public static class DistrictPictures
{
    public static Sprite? ForLanguage(bool russian, Sprite? ru, Sprite? en) => russian ? ru : en;

    public static bool IsRussian => OverlayUI.Quiet?.Localization.CurrentLanguage == SystemLanguage.Russian;
}
