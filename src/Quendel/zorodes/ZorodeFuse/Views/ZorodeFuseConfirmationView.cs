/*
 * Shows what an exchange will consume and cost before the player agrees to it. Show rebuilds the
 * card list, applies the target rarity's look and chooses between the free and the paid wording;
 * it calculates no price itself but trusts the numbers passed in. The buttons only raise events,
 * and the listener to the confirm event runs the exchange and hides the window afterwards.
 */
namespace ZorodeFuse.Views;

/// <summary>The exchange's confirmation: the chosen copies as read-only cards, the target rarity and the price.</summary>
public class ZorodeFuseConfirmationView : MonoBehaviour
{
    public const string ConfirmButtonKey = "Main/fuse.confirmation.button";
    public const string TooltipKey = "Main/fuse.confirmation.tooltip";

    public GameObject? rootContainer;
    public MButton_Click? confirmButton;
    public Text? confirmButtonText;
    public MButton_Click? closeButton;
    public RectTransform? gridContainer;
    public ZorodeCardsMiniView? miniViewTemplate;
    public Image? backgroundImage;
    public Text? rarityText;
    /// <summary>
    /// Looks by target rarity; Show leaves the background and name alone for a rarity missing here.
    /// </summary>
    public Dictionary<ERarity, RarityData> _rarityData = new();
    public GameObject? paymentTooltip;
    public Text? paymentTooltipText;

    public readonly List<ZorodeCardsMiniView> miniViews = new();

    public event Action? OnConfirmButtonClicked;
    public event Action? OnCloseButtonClicked;

    public bool IsShown => rootContainer is not null && rootContainer.activeSelf;

    protected override void Awake()
    {
        confirmButton?.OnClickSet(() => OnConfirmButtonClicked?.Invoke());
        closeButton?.OnClickSet(() =>
        {
            OnCloseButtonClicked?.Invoke();
            // Closing hides the window even if nobody listens to the event. Confirming doesn't,
            // which keeps the window up while the exchange runs.
            Hide();
        });
        rootContainer?.SetActive(false);
    }

    protected override void OnDestroy()
    {
        OnConfirmButtonClicked = null;
        OnCloseButtonClicked = null;
        base.OnDestroy();
    }

    public void Show(Dictionary<ZorodeCard, int> selectedCards, Dictionary<int, Sprite> cardSprites, ERarity targetRarity, float paymentPrice, int missingPoints)
    {
        // Cards from the previous opening go first, or they would pile up in the grid. IsAlive
        // skips those already destroyed.
        foreach (var view in miniViews)
            if (view.IsAlive()) EngineObject.Destroy(view.gameObject);
        miniViews.Clear();
        var total = 0;
        foreach (var (card, n) in selectedCards)
        {
            if (n < 1) continue;
            // Counted before the portrait check, so copies that can't be drawn still appear in the
            // total on the button.
            total += n;
            if (miniViewTemplate is null || gridContainer is null || !cardSprites.TryGetValue(card.ID, out var sprite)) continue;
            var view = EngineObject.Instantiate(miniViewTemplate, gridContainer);
            view.gameObject.SetActive(true);
            view.UpdateView(n, n, sprite, card.Rarity, ZorodeCardDisplayMode.ReadOnly);
            miniViews.Add(view);
        }
        // A rarity without an entry keeps the previous look.
        if (_rarityData.TryGetValue(targetRarity, out var look))
        {
            if (backgroundImage is not null)
            {
                if (look.BackgroundSprite is not null) backgroundImage.sprite = look.BackgroundSprite;
                backgroundImage.color = look.BackgroundColor;
            }
            if (rarityText is not null) rarityText.text = Localize(look.LocalizationKey);
        }
        // A price above zero means a top-up is due. With 15 points missing at a price of 75, the
        // button shows 75 and the tooltip gets "15" plus a line break for {0} and "75" for {1}.
        if (paymentPrice > 0f)
        {
            if (confirmButtonText is not null) confirmButtonText.text = Localize(ZorodeFuseView.PaidChangeButtonKey).Replace("{0}", FuseSliderState.NoDecimals(paymentPrice));
            if (paymentTooltipText is not null)
                paymentTooltipText.text = Localize(TooltipKey).Replace("{0}", missingPoints.ToString(CultureInfo.InvariantCulture) + "\n")
                    .Replace("{1}", FuseSliderState.NoDecimals(paymentPrice));
            paymentTooltip?.SetActive(true);
        }
        else
        {
            // Without a top-up the button names the number of copies given up: two of one card and
            // one of another make 3.
            if (confirmButtonText is not null) confirmButtonText.text = Localize(ConfirmButtonKey).Replace("{0}", total.ToString(CultureInfo.InvariantCulture));
            paymentTooltip?.SetActive(false);
        }
        rootContainer?.SetActive(true);
        gameObject.SetActive(true);
    }

    public void Hide() => rootContainer?.SetActive(false);

    /// <summary>
    /// Falls back to the key itself when there is no provider or it returns null, so the label is
    /// never null.
    /// </summary>
    private static string Localize(string key) => LocalizationProvider.Instance?.Get(key) ?? key;
}
