using System.Globalization;
using Buttons;
using ItemVisuals.Data;
using ItemVisuals.Views;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace SpecialOffers.Views;

/// <summary>The popup of a timed offer pack: the offer with its contents and price, the time left, buy and close.</summary>
public class OfferPackPopUpView : MonoBehaviour
{
    public GameObject? rootContainer;
    public LootboxInfoView? infoView;
    public Text? timerText;
    public ObservedButton? purchaseButton;
    public ObservedButton? closeButton;

    public string? ProductId { get; private set; }

    public DateTime EndTime { get; private set; }

    public bool IsShown => rootContainer is not null && rootContainer.activeSelf;

    public void Show(OfferVisual offer, DateTime endTime, string productId)
    {
        ProductId = productId;
        EndTime = endTime;
        rootContainer?.SetActive(true);
        infoView?.Show(offer);
        DrawTimer();
    }

    public void Hide() => rootContainer?.SetActive(false);

    protected override void Update()
    {
        if (IsShown) DrawTimer();
    }

    private void DrawTimer()
    {
        if (timerText is null) return;
        var left = EndTime - TimeProviderNow();
        timerText.text = left <= TimeSpan.Zero ? "00:00:00" : ((int)left.TotalHours).ToString("00", CultureInfo.InvariantCulture) + left.ToString(@"\:mm\:ss", CultureInfo.InvariantCulture);
    }

    private static DateTime TimeProviderNow() => TimeManager.SystemUtcNow;
}
