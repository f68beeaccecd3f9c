/*
 * Builds the compensation popup from the shared reward amounts. It only displays them: the reward
 * behaviour adds the currency before it calls Show.
 */
namespace WipeData.Implementations;

/// <summary>The compensation screen: both amounts as plain integers and a receive button that closes it.</summary>
public static class WipeRewardScreen
{
    public const string TitleKey = "Main/title:wipe_reward";
    public const string DescriptionKey = "Main/text:wipe_reward";
    public const string ReceiveKey = "Main/button:wipe_reward.get";

    /// <summary>
    /// The invariant culture gives "150000" whatever the player's locale.
    /// </summary>
    public static string FirstRewardCountText => WipeRewardsData.RublesRewardCount.ToString(CultureInfo.InvariantCulture);
    public static string SecondRewardCountText => WipeRewardsData.SeedsRewardCount.ToString(CultureInfo.InvariantCulture);

    public static Task<bool>? Show(IModalPopupController? modal, ILocalization? localization)
    {
        // Without a popup controller or localization nothing is shown and null is returned in
        // place of a task.
        if (modal is null || localization is null) return null;
        // In the localized text {0} receives the ruble amount and {1} the seed amount.
        return modal.ShowModal(new ModalPopupParams
        {
            TitleKey = TitleKey,
            DescriptionText = string.Format(CultureInfo.InvariantCulture, localization.Get(DescriptionKey), FirstRewardCountText, SecondRewardCountText),
            ConfirmationKey = ReceiveKey,
        }, EModalViewMode.OnlyConfirmMode, EModalPopupSize.TitleAndDescription);
    }
}
