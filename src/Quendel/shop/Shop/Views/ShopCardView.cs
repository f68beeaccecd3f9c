namespace Shop.Views;

/// <summary>
/// What every shop card shows the same way: its name and description, the picture, the discount and limit badges and,
/// once the limit is used up, the countdown to its refill in place of the buy button.
/// </summary>
public abstract class ShopCardView : MonoBehaviour
{
    public Text? title;
    public Text? description;
    public Image? image;
    public GameObject? discountPanel;
    public Text? discountText;
    public GameObject? limitPanel;
    public Text? limitText;
    public MButton_Click? infoButton;

    [NonSerialized] private IDisposable? _limitTimer;

    /// <summary>Draws the shared parts of <paramref name="data"/> under <paramref name="name"/>; says whether the limit is used up.</summary>
    protected bool RenderCard<T>(T data, ShopViewServices services, string name, float discount, GameObject? timerPanel, Text? timerText, GameObject? buy)
        where T : ShopCardUiData<T>
    {
        if (title is not null) title.text = name;
        if (description is not null) description.text = services.Localization.GetShopProductDescriptionLocalized(data.Id);
        discountPanel?.SetActive(discount != 0f);
        if (discountText is not null) discountText.text = string.Format(CultureInfo.InvariantCulture, "{0}%", discount);
        limitPanel?.SetActive(data.ProductLimit > 1);
        if (limitText is not null) limitText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", data.ProductsLeftAmount, data.ProductLimit);

        StopLimitTimer();
        var soldOut = data.ProductsLeftAmount == 0;
        timerPanel?.SetActive(soldOut);
        buy?.SetActive(!soldOut);
        if (soldOut && services.Time is { } time)
            _limitTimer = time.GetTimeLeft(ShopUiController.GetLimitsTimerKey(data.Id))
                .Subscribe(left => { if (timerText is not null) timerText.text = time.FormatTimerString(left); });

        if (image is not null) image.sprite = services.Visuals.GetProductImage(data.ProductSpriteName);
        return soldOut;
    }

    protected void StopLimitTimer()
    {
        _limitTimer?.Dispose();
        _limitTimer = null;
    }
}
