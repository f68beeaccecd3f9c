/// <summary>A stat value paired with the price of upgrading to it; tile stat rows show the next one's price on their button.</summary>
public class UpgradeableValue<T>
{
    public T value = default!;
    public CurrencyContainer price = CurrencyContainer.None;

    public UpgradeableValue() { }

    public UpgradeableValue(T value, CurrencyContainer price)
    {
        this.value = value;
        this.price = price;
    }
}
