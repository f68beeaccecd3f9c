namespace Jail.Views;

/// <summary>Shows the throws left, or the fine with its pay button once the last throw has failed.</summary>
public class JailWindowView : UIWindow<JailWindowData>
{
    public const string JailDescKey = "Main/jail.desc";
    public const string JailFinedKey = "Main/jail.fined";
    public const string JailTitleKey = "Main/jail.name";
    public const string RollDiceKey = "Main/jail.roll";
    public const int SortingOrder = UILayers.Windows;

    /// <summary>Throws left, behind the dice icon: they are throws, not energy.</summary>
    public const string RollsFormat = "<sprite name=\"Dice\"> {0}";

    // Low enough that the double banners over the board (up to y 200) never cross the title.
    private static readonly WindowLook Look = new(new Vector2(0f, -220f), new Vector2(940f, 780f)) { TitlePosition = new Vector2(0f, 310f) };
    private static readonly Vector2 ButtonSize = new(400f, 150f);

    public Text? titleText;
    public Text? mainText;
    public Text? rollsText;
    public MButton_Click? rollDiceButton;
    public MButton_Click? payFineButton;

    /// <summary>The fine shown on the pay button, paid as it is.</summary>
    public CurrencyContainer currencyContainer = CurrencyContainer.None;

    /// <summary>Builds the window on its own canvas, or under a parent when given.</summary>
    /// <remarks>Not animated: the last failed throw reopens it at once, which a running hide animation would swallow.</remarks>
    public static JailWindowView Create(Transform? parent) =>
        WindowFrame.Create<JailWindowView>("JailWindow", new UIScreenLayout { SortingOrder = SortingOrder }, parent, Look,
            static (window, frame) =>
            {
                var panel = frame.Panel.transform;
                window.titleText = frame.Title;
                window.mainText = MessageViewFactory.Text(panel, "Main", MessageViewFactory.BodyFontSize, new Vector2(0f, 130f), new Vector2(860f, 240f));
                window.rollsText = MessageViewFactory.Text(panel, "Rolls", MessageViewFactory.TitleFontSize, new Vector2(0f, -60f), new Vector2(860f, 110f));
                window.rollDiceButton = ButtonStyles.Create(panel, "RollDice", ButtonLook.Primary, new Vector2(-220f, -270f), ButtonSize);
                window.payFineButton = ButtonStyles.Create(panel, "PayFine", ButtonLook.Accent, new Vector2(220f, -270f), ButtonSize);
            });

    public override void Init()
    {
        base.Init();
        // Closing hands the throw to the HUD's dice button, which is bound to the jail.
        rollDiceButton?.OnClickSet(() => Show(false));
        payFineButton?.OnClickSet(BuyRelease);
        if (titleText is not null) titleText.text = Localize(JailTitleKey);
        rollDiceButton?.SetText(Localize(RollDiceKey));
    }

    public override void OnShow()
    {
        base.OnShow();
        Draw();
    }

    public override void OnHide()
    {
        base.OnHide();
        GameUI.inst?.SetGameUIState(EGameUIState.Rovuvora);
    }

    public void Draw()
    {
        var jail = data?.jail;
        if (jail is null)
        {
            Log.Warning("[JailWindowView] Drawn without a jail tile");
            return;
        }
        if (jail.HasEscaped)
        {
            if (mainText is not null) mainText.text = Localize(JailFinedKey);
            if (rollsText is not null) rollsText.text = "";
            rollDiceButton?.SetInteractable(false, true);
            payFineButton?.SetInteractable(true, true);
            currencyContainer = CurrencyContainer.Currency(ReleasePrice());
            payFineButton?.SetText(FineLabel(currencyContainer, tint: false));
        }
        else
        {
            if (mainText is not null) mainText.text = Localize(JailDescKey);
            if (rollsText is not null) rollsText.text = string.Format(System.Globalization.CultureInfo.InvariantCulture, RollsFormat, jail.DiceRolls);
            rollDiceButton?.SetInteractable(true, true);
            payFineButton?.SetInteractable(false, true);
            currencyContainer = CurrencyContainer.None;
            // The disabled button still names the fine, so the player knows what the last throw risks.
            payFineButton?.SetText(FineLabel(CurrencyContainer.Currency(ReleasePrice()), tint: false));
        }
        GameUI.inst?.SetGameUIState(EGameUIState.Tile);
    }

    /// <summary>Pays when the balance covers the fine; otherwise the offer opens and the dice button keeps the jail.</summary>
    public void BuyRelease()
    {
        var controller = JailController.HasInstance ? JailController.Instance : null;
        if (controller is null || data?.jail is not { HasEscaped: true })
        {
            Log.Warning("[JailWindowView] No fine is due or no jail controller; nothing is paid");
            return;
        }
        if (controller.TryBuyRelease(currencyContainer)) GameUI.inst?.ResetThrowDiceAction();
        Show(false);
    }

    private static Currency ReleasePrice() =>
        JailController.HasInstance ? JailController.Instance!.GetReleasePrice() : new Currency(EItemType.RUB, 0);

    private static string FineLabel(CurrencyContainer fine, bool tint) =>
        MFormat.CurrencyContainer(fine, dark: false, tint: tint, shortThousands: false);

    private static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? "#" + key + "#";
}
