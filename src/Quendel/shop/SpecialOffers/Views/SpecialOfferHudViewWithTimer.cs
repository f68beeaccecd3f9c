namespace SpecialOffers.Views;

/// <summary>A HUD offer icon with the offer's countdown under it.</summary>
public class SpecialOfferHudViewWithTimer : SpecialOfferHudView
{
    public Text? _timerText;

    public void SetTimer(string text)
    {
        if (_timerText is not null) _timerText.text = text;
    }
}
