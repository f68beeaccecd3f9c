/// <summary>A balance as it was and as it is now, for the currency views.</summary>
public class CurrencyEvent
{
    public Currency before;
    public Currency after;
    public bool draw = true;

    public CurrencyEvent() { }

    public CurrencyEvent(Currency before, Currency after, bool draw)
    {
        this.before = before;
        this.after = after;
        this.draw = draw;
    }
}
