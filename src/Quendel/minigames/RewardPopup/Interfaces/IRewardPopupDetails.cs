namespace RewardPopup.Interfaces;

/// <summary>Headers and colour schemes of the result popups, and the random lose titles.</summary>
public interface IRewardPopupDetails
{
    ElementUIStylePreset? GetColorScheme(EColorPreset color);

    ResultViewData CreateRewardViewData(EColorPreset color, string? topTitleKey, string? bottomTitleKey);

    ResultViewData CreateRewardViewDataWithRandomLoseTitle(EColorPreset color, string? bottomTitleKey);

    string GetRandomLoseTitle();

    string GetRandomLoseTitleKey();
}
