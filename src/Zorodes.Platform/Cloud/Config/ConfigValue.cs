using System.Globalization;

namespace Zorodes.Platform.Cloud.Config;

/// <summary>One remote-config value as text with typed readings; a reading that does not parse gives 0 or false.</summary>
public readonly record struct ConfigValue(string StringValue, ConfigValueSource Source)
{
    public static ConfigValue Static => new("", ConfigValueSource.Static);

    public long LongValue =>
        long.TryParse(StringValue, NumberStyles.Integer, CultureInfo.InvariantCulture, out var l) ? l
        : double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d is >= long.MinValue and <= long.MaxValue ? (long)d
        : 0L;

    public double DoubleValue =>
        double.TryParse(StringValue, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? d : 0d;

    /// <summary>The vendor's true words: 1, true, t, yes, y, on (any case).</summary>
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() is "1" or "true" or "t" or "yes" or "y" or "on";
}
