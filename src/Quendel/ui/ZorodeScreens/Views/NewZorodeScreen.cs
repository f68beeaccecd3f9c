/*
 * Steps through a queue of cards. Open fills the queue, shows the screen and draws the first card;
 * the take button calls Take, which draws the next card or hides the screen when none is left.
 * ShowNext draws the card and has Paint tint the surroundings.
 */
namespace ZorodeScreens.Views;

/// <summary>Reveals new cards one at a time on a background tinted by the card's rarity; the take button moves on.</summary>
public class NewZorodeScreen : UIScreen
{
    public const float DarkeningStep = 0.05f;

    public ZorodeCardDrawer? cardDrawer;
    public MButton_Click? takeButton;
    public List<Image> backgroundImages = new();
    public Image? spikesImage;
    public Image? takeButtonShadow;
    public Text? takeButtonText;
    public GameObject? isNewText;

    /// <summary>
    /// Holds the cards still waiting; the one on show has already been removed.
    /// </summary>
    public readonly Queue<ZorodeCard> queue = new();

    public ZorodeCard? ShownCard { get; private set; }

    public override void Init()
    {
        base.Init();
        takeButton?.OnClickSet(Take);
    }

    /// <summary>Shows the first card of a non-empty list; the rest follow on each take.</summary>
    public void Open(List<ZorodeCard> cards)
    {
        if (cards.Count == 0)
        {
            Log.Warning("[NewZorodeScreen] No cards to reveal");
            return;
        }
        // Drops cards left from an earlier Open, so a new list starts afresh.
        queue.Clear();
        foreach (var card in cards) queue.Enqueue(card);
        Show(true);
        ShowNext();
    }

    public void Take()
    {
        // With cards A and B, Open shows A, the first take shows B and the second closes the
        // screen.
        if (queue.Count == 0) Show(false);
        else ShowNext();
    }

    public void ShowNext()
    {
        // Dequeue throws on an empty queue, so callers must make sure a card is waiting, as Open
        // and Take do.
        var card = queue.Dequeue();
        ShownCard = card;
        cardDrawer?.Draw(new ZorodeCardDrawerData { ZorodeCard = card, coloredAbilities = true, showUpgradeable = false });
        Paint(card.GetRarityColor());
        isNewText?.SetActive(card.count == 1);
    }

    /// <summary>Image i takes the rarity colour darkened toward black by min(1, i × 0.05).</summary>
    public static Color BackgroundColor(Color rarity, int index)
    {
        // Image 3 gets 0.15, so a red of 0.8 becomes 0.68; from image 20 on the result is black.
        var fraction = Math.Min(1f, index * DarkeningStep);
        var black = new Color(0f, 0f, 0f, 1f);
        return new Color(rarity.r + (black.r - rarity.r) * fraction, rarity.g + (black.g - rarity.g) * fraction,
            rarity.b + (black.b - rarity.b) * fraction, rarity.a + (black.a - rarity.a) * fraction);
    }

    private void Paint(Color rarity)
    {
        for (var i = 0; i < backgroundImages.Count; i++) backgroundImages[i].color = BackgroundColor(rarity, i);
        if (backgroundImages.Count == 0) return;
        // The last image is the darkest, and the spikes match it. The button's text and shadow
        // take the second shade.
        if (spikesImage is not null) spikesImage.color = backgroundImages[^1].color;
        if (backgroundImages.Count > 1)
        {
            var second = backgroundImages[1].color;
            if (takeButtonText is not null) takeButtonText.color = second;
            if (takeButtonShadow is not null) takeButtonShadow.color = second;
        }
        // Must follow the recolouring, so that the button caches the new colours as its start
        // colours.
        takeButton?.CacheAllGraphicsStartColor();
    }
}
