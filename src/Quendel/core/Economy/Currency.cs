/// <summary>One item kind with a signed amount; copied by value. Saved as exactly {"type", "amount"}.</summary>
[JsonObject(MemberSerialization.OptIn)]
public struct Currency : IEquatable<Currency>
{
    [JsonProperty("type")] public EItemType type;
    [JsonProperty("amount")] public int amount;

    public Currency(EItemType type, int amount)
    {
        this.type = type;
        this.amount = amount;
    }

    // Amounts wrap at 32 bits; overflow is not detected.
    public static Currency operator *(Currency c, int value) => new(c.type, unchecked(c.amount * value));

    public static Currency operator *(Currency c, float value) => new(c.type, (int)((float)c.amount * value));

    // The result keeps the left operand's type whatever the right one's is.
    public static Currency operator +(Currency a, Currency b) => new(a.type, unchecked(a.amount + b.amount));

    public static Currency operator -(Currency a, Currency b) => new(a.type, unchecked(a.amount - b.amount));

    public static bool operator ==(Currency a, Currency b) => a.type == b.type && a.amount == b.amount;

    public static bool operator !=(Currency a, Currency b) => !(a == b);

    // Currencies of different types are never ordered against each other.
    public static bool operator >(Currency a, Currency b) => a.type == b.type && a.amount > b.amount;

    public static bool operator <(Currency a, Currency b) => a.type == b.type && a.amount < b.amount;

    public static bool operator >=(Currency a, Currency b) => a.type == b.type && a.amount >= b.amount;

    public static bool operator <=(Currency a, Currency b) => a.type == b.type && a.amount <= b.amount;

    public readonly bool Equals(Currency other) => this == other;

    public override readonly bool Equals(object? obj) => obj is Currency other && this == other;

    public override readonly int GetHashCode() => HashCode.Combine(type, amount);

    public override readonly string ToString() => string.Create(CultureInfo.InvariantCulture, $"{type} {amount}");
}
