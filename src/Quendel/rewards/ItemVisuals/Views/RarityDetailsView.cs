namespace ItemVisuals.Views;

/// <summary>The rarity badge of an item cell.</summary>
public class RarityDetailsView : MonoBehaviour
{
    public Image? _rarityImage;

    public void Show(Sprite icon)
    {
        if (_rarityImage is not null) _rarityImage.sprite = icon;
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}
