namespace Lottery.Views;

/// <summary>A one-line odds view ("each option: 25%"); kept for games whose options are all alike.</summary>
public class AnyChancesView : MonoBehaviour
{
    public Text? _eachOptionChance;

    public void Show(string eachOptionChance)
    {
        if (_eachOptionChance is not null) _eachOptionChance.text = eachOptionChance;
        gameObject.SetActive(true);
    }

    public void Hide() => gameObject.SetActive(false);
}
