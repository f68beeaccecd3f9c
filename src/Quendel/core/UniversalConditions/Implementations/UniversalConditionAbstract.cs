namespace UniversalConditions.Implementations;

/// <summary>Base of the condition kinds, with the parsers of a row's operator and item.</summary>
public abstract class UniversalConditionAbstract : IUniversalCondition
{
    public const string DefaultOperator = ">=";

    private static readonly Func<float, float, bool> Greater = static (a, b) => a > b;
    private static readonly Func<float, float, bool> Less = static (a, b) => a < b;
    private static readonly Func<float, float, bool> Equal = static (a, b) => a == b;
    private static readonly Func<float, float, bool> GreaterOrEqual = static (a, b) => a >= b;
    private static readonly Func<float, float, bool> LessOrEqual = static (a, b) => a <= b;
    private static readonly Func<float, float, bool> Never = static (_, _) => false;

    public abstract EConditionType Type { get; }

    public abstract bool IsSatisfied(UniversalConditionsData row);

    /// <summary>measured op value; an unknown operator never holds.</summary>
    public static Func<float, float, bool> ParseOperator(string op, string @default)
    {
        if (string.IsNullOrEmpty(op)) op = @default;
        return op switch
        {
            ">" => Greater,
            "<" => Less,
            "=" => Equal,
            ">=" => GreaterOrEqual,
            "<=" => LessOrEqual,
            _ => Never,
        };
    }

    /// <summary>The row's operator (default ">=") applied to the measured value and the row's value.</summary>
    protected static bool Compare(UniversalConditionsData row, float measured)
        => ParseOperator(row.ConditionOperator, DefaultOperator)(measured, row.ConditionValue);

    /// <summary>An item type by exact name or number; None when it does not parse.</summary>
    public static EItemType ParseItemAsCurrency(string item)
    {
        if (string.IsNullOrEmpty(item) || item.Contains(',')) return EItemType.None;
        if (int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return Enum.IsDefined(typeof(EItemType), number) ? (EItemType)number : EItemType.None;
        return Enum.TryParse<EItemType>(item, ignoreCase: false, out var type) && Enum.IsDefined(type) ? type : EItemType.None;
    }

    /// <summary>The comma-separated item types that parse, in order.</summary>
    public static List<EItemType> ParseItemAsCurrencyTypes(string item)
    {
        var result = new List<EItemType>();
        if (string.IsNullOrEmpty(item)) return result;
        foreach (var part in item.Split(','))
        {
            var type = ParseItemAsCurrency(part);
            if (type != EItemType.None) result.Add(type);
        }
        return result;
    }

    /// <summary>The comma-separated parts with blanks removed; empty parts dropped.</summary>
    public static List<string> ParseItemAsStringArray(string item)
    {
        var result = new List<string>();
        if (string.IsNullOrEmpty(item)) return result;
        foreach (var part in item.Split(','))
        {
            var clean = part.Replace(" ", "").Trim();
            if (clean.Length > 0) result.Add(clean);
        }
        return result;
    }

    /// <summary>The comma-separated parts that parse as integers, in order.</summary>
    public static List<int> ParseItemAsIntArray(string item)
    {
        var result = new List<int>();
        if (string.IsNullOrEmpty(item)) return result;
        foreach (var part in item.Split(','))
            if (int.TryParse(part.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value)) result.Add(value);
        return result;
    }

    /// <summary>The item as a zorode id; int.MinValue when it does not parse.</summary>
    public static int ParseItemAsZorodeId(string item)
        => int.TryParse(item, NumberStyles.Integer, CultureInfo.InvariantCulture, out var id) ? id : int.MinValue;

    /// <summary>The item as true or false; anything else is true, with an error.</summary>
    public static bool ParseItemAsBool(string item)
    {
        if (bool.TryParse(item, out var value)) return value;
        Log.Error("Can't parse \"" + item + "\" as bool. Set true by default");
        return true;
    }
}
