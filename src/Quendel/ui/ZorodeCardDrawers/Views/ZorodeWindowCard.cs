/*
 * Holds the references of the window's card area and passes star animation calls on to the card
 * drawer, doing nothing while no drawer is set.
 */
namespace ZorodeCardDrawers.Views;

/// <summary>The card area of the zorode window; the window wires the buttons itself.</summary>
public class ZorodeWindowCard : MonoBehaviour
{
    public DetailedZorodeCardDrawer? cardDrawer;
    public MButton_Click? upgradeButton;
    public MButton_Click? mergeHintButton;
    public ObservedButton? mergeButton;
    public GameObject? _upgradeRankPanel;
    public GameObject? _upgradeRankRequirementsPanel;

    public GameObject? UpgradeRankPanel => _upgradeRankPanel;
    public GameObject? UpgradeRankRequirementsPanel => _upgradeRankRequirementsPanel;
    /// <summary>
    /// Gives the button's object, not the button, and null when no button is set.
    /// </summary>
    public GameObject? MergeHintButton => mergeHintButton?.gameObject;

    public void AnimateRangStar(int zorodeCardRank) => cardDrawer?.AnimateRangStar(zorodeCardRank);

    public void StopRangStarAnimation() => cardDrawer?.StopRankStarPulseAnimation();
}
