/// <summary>The HUD's read-out of the two dice of the last throw.</summary>
public sealed class DiceUI : MonoBehaviour
{
    public Text? dieTextA;
    public Text? dieTextB;
    public bool isActive;

    public void Show(int a, int b, bool show)
    {
        gameObject.SetActive(show);
        if (dieTextA is not null) dieTextA.text = a.ToString(CultureInfo.InvariantCulture);
        if (dieTextB is not null) dieTextB.text = b.ToString(CultureInfo.InvariantCulture);
        isActive = show;
    }
}
