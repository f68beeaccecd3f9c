namespace Minigames.Implementations;

/// <summary>Turns a colour preset and two text keys into a result header.</summary>
public sealed class PopupDetails : IRewardPopupDetails
{
    public const string LoseTitlePrefix = "Lottery/lose_";
    public const int LoseTitleCount = 14;

    private readonly ColorPresetBundle _bundle;

    public PopupDetails(ColorPresetBundle bundle) => _bundle = bundle;

    public ElementUIStylePreset? GetColorScheme(EColorPreset color) => _bundle.GetColorScheme(color);

    public ResultViewData CreateRewardViewData(EColorPreset color, string? topTitleKey, string? bottomTitleKey) =>
        new(Localize(topTitleKey), Localize(bottomTitleKey), GetColorScheme(color));

    public ResultViewData CreateRewardViewDataWithRandomLoseTitle(EColorPreset color, string? bottomTitleKey) =>
        CreateRewardViewData(color, GetRandomLoseTitleKey(), bottomTitleKey);

    public string GetRandomLoseTitle() => Localize(GetRandomLoseTitleKey());

    public string GetRandomLoseTitleKey() => LoseTitlePrefix + MRandom.Range(1, LoseTitleCount + 1);

    private static string Localize(string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        // Without the localization service the key itself shows, marked as a missing text.
        return LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";
    }
}
