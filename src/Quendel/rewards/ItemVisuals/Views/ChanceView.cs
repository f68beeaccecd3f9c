namespace ItemVisuals.Views;

/// <summary>A drop chance: the percent text and a gauge filled to it.</summary>
public class ChanceView : MonoBehaviour
{
    public Text? _chance;
    public Image? _fillablePercentImage;

    public void Draw(int dropChance)
    {
        if (_chance is not null) _chance.text = dropChance + "%";
        if (_fillablePercentImage is not null) _fillablePercentImage.fillAmount = dropChance / 100f;
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}
