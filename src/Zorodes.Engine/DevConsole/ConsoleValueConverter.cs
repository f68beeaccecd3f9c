using System.Globalization;

namespace Zorodes.Engine.DevConsole;

/// <summary>Turns one console token into a parameter value; numbers always read with the invariant culture.</summary>
public static class ConsoleValueConverter
{
    private const NumberStyles IntegerStyle = NumberStyles.AllowLeadingSign;
    private const NumberStyles RealStyle = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint | NumberStyles.AllowExponent;

    /// <summary>True for the types a command parameter may have (nullable forms included).</summary>
    public static bool IsSupported(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var t = Nullable.GetUnderlyingType(type) ?? type;
        return t == typeof(int) || t == typeof(long) || t == typeof(float) || t == typeof(double)
            || t == typeof(string) || t == typeof(bool) || t.IsEnum;
    }

    public static bool TryConvert(string token, Type type, out object? value)
    {
        ArgumentNullException.ThrowIfNull(token);
        ArgumentNullException.ThrowIfNull(type);
        value = null;
        var underlying = Nullable.GetUnderlyingType(type);
        if (underlying is not null)
        {
            if (string.Equals(token, "null", StringComparison.OrdinalIgnoreCase)) return true;
            type = underlying;
        }

        if (type == typeof(string))
        {
            value = token;
            return true;
        }
        if (type == typeof(int))
        {
            if (!int.TryParse(token, IntegerStyle, CultureInfo.InvariantCulture, out var i)) return false;
            value = i;
            return true;
        }
        if (type == typeof(long))
        {
            if (!long.TryParse(token, IntegerStyle, CultureInfo.InvariantCulture, out var l)) return false;
            value = l;
            return true;
        }
        if (type == typeof(float))
        {
            // Infinity and NaN would poison game state, so only finite numbers count.
            if (!float.TryParse(token, RealStyle, CultureInfo.InvariantCulture, out var f) || !float.IsFinite(f)) return false;
            value = f;
            return true;
        }
        if (type == typeof(double))
        {
            if (!double.TryParse(token, RealStyle, CultureInfo.InvariantCulture, out var d) || !double.IsFinite(d)) return false;
            value = d;
            return true;
        }
        if (type == typeof(bool))
        {
            if (!TryParseBool(token, out var b)) return false;
            value = b;
            return true;
        }
        if (type.IsEnum) return TryParseEnum(token, type, out value);
        return false;
    }

    /// <summary>The name a message uses for a type: "int", "float", "bool", an enum's own name.</summary>
    public static string Describe(Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        var t = Nullable.GetUnderlyingType(type) ?? type;
        if (t == typeof(int)) return "int";
        if (t == typeof(long)) return "long";
        if (t == typeof(float)) return "float";
        if (t == typeof(double)) return "double";
        if (t == typeof(string)) return "string";
        if (t == typeof(bool)) return "bool";
        return t.Name;
    }

    /// <summary>"an int", "a float": the type's name with its article, for refusal messages.</summary>
    public static string WithArticle(Type type)
    {
        var name = Describe(type);
        return ("aeiouAEIOU".Contains(name[0]) ? "an " : "a ") + name;
    }

    /// <summary>A value as a command line would spell it: invariant numbers, lower-case bools, quoted strings.</summary>
    public static string Format(object? value) => value switch
    {
        null => "null",
        string s => "\"" + s.Replace("\\", "\\\\", StringComparison.Ordinal).Replace("\"", "\\\"", StringComparison.Ordinal) + "\"",
        bool b => b ? "true" : "false",
        IFormattable f => f.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static bool TryParseBool(string token, out bool value)
    {
        switch (token.ToLowerInvariant())
        {
            case "true" or "1" or "yes" or "on":
                value = true;
                return true;
            case "false" or "0" or "no" or "off":
                value = false;
                return true;
            default:
                value = false;
                return false;
        }
    }

    private static bool TryParseEnum(string token, Type type, out object? value)
    {
        value = null;
        foreach (var name in Enum.GetNames(type))
        {
            if (!string.Equals(name, token, StringComparison.OrdinalIgnoreCase)) continue;
            value = Enum.Parse(type, name);
            return true;
        }
        // A number names a value only when the enum defines it; "7" must not become an unnamed member.
        if (!long.TryParse(token, IntegerStyle, CultureInfo.InvariantCulture, out var number)) return false;
        var candidate = Enum.ToObject(type, number);
        // Enum.ToObject wraps numbers that overflow the underlying type, so the value must read back the same.
        var readsBack = Enum.GetUnderlyingType(type) == typeof(ulong)
            ? number >= 0 && Convert.ToUInt64(candidate, CultureInfo.InvariantCulture) == (ulong)number
            : Convert.ToInt64(candidate, CultureInfo.InvariantCulture) == number;
        if (!readsBack || !Enum.IsDefined(type, candidate)) return false;
        value = candidate;
        return true;
    }
}
