/*
 * Offers two passes side by side and reports which one the player buys. Show hands the parameters
 * to the base class, which fills the labels through SetupView, activates the view, binds the
 * buttons and slides the panel in. Both buy buttons push their tier into one subject, and
 * AskPurchase turns the first click, or a close, into its result and then hides the view.
 */
namespace ModalPopup.Implementations.Views;

/// <summary>The choice between the regular pass and Pass Plus: two cards, the bonus and boost lines, spinning icons.</summary>
public class BattlepassPremiumSelectionSubview : PassOfferSubview
{
    public Text? _regularPassTitle;
    public Text? _regularPassDescription;
    public MButton_Click? _regularPassBuyButton;
    public Text? _regularPassPriceText;
    public Text? _passPlusTitle;
    public Text? _passPlusDescription;
    public Text? _passPlusExpBonus;
    public Text? _passPlusExpBoost;
    public MButton_Click? _passPlusBuyButton;
    public Text? _passPlusPriceText;

    private readonly Subject<EPremiumPurchaseType> _onPurchaseClicked = new();

    public IObservable<EPremiumPurchaseType> OnPurchaseClicked => _onPurchaseClicked;

    public Task Show(BattlepassPremiumSelectionParams selectionParams) => ShowWith(selectionParams, SetupView);

    /// <summary>The pass the player buys, or null when the choice is closed.</summary>
    public Task<EPremiumPurchaseType?> AskPurchase(BattlepassPremiumSelectionParams selectionParams) =>
        Ask(() => Show(selectionParams), OnPurchaseClicked, tier => (EPremiumPurchaseType?)tier, null);

    /// <summary>
    /// The base class calls this once, on the first enable or show. The handlers only report the
    /// click, so a caller that uses Show without AskPurchase has to call Hide itself.
    /// </summary>
    protected override void BindButtons()
    {
        _regularPassBuyButton?.OnClickSet(() => _onPurchaseClicked.OnNext(EPremiumPurchaseType.RegularPass));
        _passPlusBuyButton?.OnClickSet(() => _onPurchaseClicked.OnNext(EPremiumPurchaseType.PassPlus));
    }

    protected override void DisposeStreams() => _onPurchaseClicked.Dispose();

    private void SetupView(BattlepassPremiumSelectionParams p)
    {
        Set(_regularPassTitle, p.RegularPassTitle);
        Set(_regularPassDescription, p.RegularPassDescription);
        Set(_regularPassPriceText, p.RegularPassPrice);
        Set(_passPlusTitle, p.PassPlusTitle);
        Set(_passPlusDescription, p.PassPlusDescription);
        Set(_passPlusPriceText, p.PassPlusPrice);
        // A value of 0 or less hides its line; a bonus of 20 with the format "+{0}" shows "+20".
        PassPlusLines.Apply(_passPlusExpBonus, _passPlusExpBoost, p.PassPlusExpBonus, p.PassPlusExpBoostPercent, p.ExpBonusFormat, p.ExpBoostFormat);
    }
}
