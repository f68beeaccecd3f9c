/*
 * Draws one card of the fuse and reports its button presses. Awake turns clicks into events
 * without touching the counter; the owner decides what a click means and calls UpdateView with the
 * new numbers. The same prefab serves the confirmation in read-only mode.
 */
namespace ZorodeFuse.Views;

/// <summary>A small card of the fuse grid: portrait on its rarity background, the counter and the plus and minus buttons.</summary>
public class ZorodeCardsMiniView : MonoBehaviour
{
    public MButton_Click? selectButton;
    public MButton_Click? decreaseButton;
    public Text? counterText;
    public Image? characterImage;
    public Image? backgroundImage;
    public Sprite? commonBackground;
    public Sprite? rareBackground;
    public Sprite? epicBackground;
    public Sprite? legendaryBackground;
    public Sprite? bossBackground;

    public event Action? OnSelectButtonClicked;
    public event Action? OnDecreaseButtonClicked;

    protected override void Awake()
    {
        selectButton?.OnClickSet(() => OnSelectButtonClicked?.Invoke());
        decreaseButton?.OnClickSet(() => OnDecreaseButtonClicked?.Invoke());
    }

    /// <summary>
    /// Drops the subscribers, so a destroyed card no longer holds on to its listeners.
    /// </summary>
    protected override void OnDestroy()
    {
        OnSelectButtonClicked = null;
        OnDecreaseButtonClicked = null;
        base.OnDestroy();
    }

    public void UpdateView(int selectedCount, int availableCount, Sprite? characterSprite, ERarity rarity, ZorodeCardDisplayMode displayMode)
    {
        if (characterImage is not null) characterImage.sprite = characterSprite;
        if (backgroundImage is not null) backgroundImage.sprite = GetBackgroundSpriteForRarity(rarity);
        // Read-only shows the bare number, such as "2", and hides both buttons; interactive shows
        // "2/3".
        if (displayMode == ZorodeCardDisplayMode.ReadOnly)
        {
            if (counterText is not null) counterText.text = selectedCount.ToString(CultureInfo.InvariantCulture);
            decreaseButton?.gameObject.SetActive(false);
            selectButton?.gameObject.SetActive(false);
            return;
        }
        if (counterText is not null) counterText.text = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", selectedCount, availableCount);
        selectButton?.gameObject.SetActive(true);
        // Plus stays active even at 3/3, as the limit is enforced by the fuse rules, not here.
        // Minus appears only once a copy is chosen.
        selectButton?.SetInteractable(true, true);
        decreaseButton?.gameObject.SetActive(selectedCount > 0);
    }

    /// <summary>
    /// Common and values not listed share the common background.
    /// </summary>
    public Sprite? GetBackgroundSpriteForRarity(ERarity rarity) => rarity switch
    {
        ERarity.Rare => rareBackground,
        ERarity.Epic => epicBackground,
        ERarity.Legendary => legendaryBackground,
        ERarity.Boss => bossBackground,
        _ => commonBackground,
    };
}
