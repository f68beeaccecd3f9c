namespace Taxi.Views;

/// <summary>The taxi's composed texts.</summary>
public static class TaxiTexts
{
    public static string QuestTitle(IQuestTriggerLocalizationController? texts, QuestInfoData info) =>
        texts?.GetLocalizedString(info.QuestShortDescType, info.QuestDescShort, info.Goal?.item ?? "", info.Goal?.value ?? 0) ?? info.QuestDescShort;

    /// <summary>Only the phrase before the kiosk's name is red; the name follows the closing tag.</summary>
    public static string ReclaimTitle(string phrase, string kioskName) =>
        "<color=red>" + phrase.Replace(TaxiUiChooseMapTilePopupView.ReplacedValueSubstring, "</color>" + kioskName);
}
