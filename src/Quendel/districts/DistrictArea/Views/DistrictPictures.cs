using Zorodes.Engine.Rendering;

namespace DistrictArea.Views;

/// <summary>The Russian picture for the first language of the list, the English one for every other or unset language.</summary>
public static class DistrictPictures
{
    public static Sprite? ForLanguage(int locale, Sprite? ru, Sprite? en) => locale == 0 ? ru : en;

    public static int CurrentLocale =>
        Settings.Implementations.UserSettingsStorage.HasInstance ? Settings.Implementations.UserSettingsStorage.Instance!.Locale : -1;
}
