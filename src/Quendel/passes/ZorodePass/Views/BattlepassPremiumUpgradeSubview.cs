/*
 * Presents a single upgrade offer and reports whether the player takes it. Show fills the labels
 * through the base class, which also runs the motion and the close button. AskUpgrade waits for
 * the first upgrade click, giving true, or a close, giving false, and the base class then hides
 * the offer.
 */
namespace ModalPopup.Implementations.Views;

/// <summary>The offer to turn the regular pass into Pass Plus.</summary>
public class BattlepassPremiumUpgradeSubview : PassOfferSubview
{
    public Text? _title;
    public Text? _passPlusTitle;
    public Text? _passPlusDescription;
    public Text? _passPlusExpBonus;
    public Text? _passPlusExpBoost;
    public MButton_Click? _upgradeBuyButton;
    public Text? _upgradePriceText;

    private readonly Subject<Unit> _onUpgradeClicked = new();

    public IObservable<Unit> OnUpgradeClicked => _onUpgradeClicked;

    public Task Show(BattlepassPremiumUpgradeParams upgradeParams) => ShowWith(upgradeParams, SetupView);

    /// <summary>Whether the player takes the upgrade; false when the offer is closed.</summary>
    public Task<bool> AskUpgrade(BattlepassPremiumUpgradeParams upgradeParams) => Ask(() => Show(upgradeParams), OnUpgradeClicked, _ => true, false);

    private void SetupView(BattlepassPremiumUpgradeParams upgradeParams)
    {
        ModalParts.SetText(_title, upgradeParams.Title);
        Set(_passPlusTitle, upgradeParams.PassPlusTitle);
        Set(_passPlusDescription, upgradeParams.PassPlusDescription);
        // Each line is switched by its own value: a bonus of 0 with a boost of 15 hides the first
        // and shows the second.
        PassPlusLines.Apply(_passPlusExpBonus, _passPlusExpBoost, upgradeParams.PassPlusExpBonus, upgradeParams.PassPlusExpBoostPercent,
            upgradeParams.ExpBonusFormat, upgradeParams.ExpBoostFormat);
        Set(_upgradePriceText, upgradeParams.UpgradePrice);
    }

    /// <summary>
    /// The click carries no data, since there is only one thing to buy here.
    /// </summary>
    protected override void BindButtons() => _upgradeBuyButton?.OnClickSet(() => _onUpgradeClicked.OnNext(Unit.Default));

    protected override void DisposeStreams() => _onUpgradeClicked.Dispose();
}
