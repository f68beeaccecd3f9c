/// <summary>Which grammatical form of a currency name to show.</summary>
public enum ECurrencyNameFormat
{
    Single = 0,
    NotEnough = 1,
    Many = 2,
}
