namespace Overlay.Views;

/// <summary>One balance in the overlay's top bar; its text rectangle is where that currency's icons land.</summary>
public sealed class CurrencyCounterView : MonoBehaviour
{
    public const float PunchScale = 0.15f;
    public const float PunchDuration = 0.2f;
    public const int PunchVibrato = 15;

    public EItemType type;
    public Text? text;
    public RectTransform? textRectT;

    /// <summary>Counts punches, so a burst's single redraw can be checked.</summary>
    public int Punches { get; private set; }

    public void Draw(Currency value)
    {
        if (text is not null) text.text = MFormat.CurrencyWithIcon(value, dark: true);
    }

    public void Punch()
    {
        if (textRectT is null) return;
        Tween.Kill(textRectT, complete: true);
        textRectT.localScale = Vector3.One;
        textRectT.TweenPunchScale(new Vector3(PunchScale), PunchDuration, PunchVibrato, 1f);
        Punches++;
    }
}
