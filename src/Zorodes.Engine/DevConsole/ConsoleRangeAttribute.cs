using System.Globalization;

namespace Zorodes.Engine.DevConsole;

/// <summary>
/// The values a numeric command parameter accepts. The console refuses a value outside it before the command runs,
/// so a typo like 2147483647 never reaches code that allocates or loops that many times.
/// </summary>
[AttributeUsage(AttributeTargets.Parameter, Inherited = false)]
public sealed class ConsoleRangeAttribute : Attribute
{
    public ConsoleRangeAttribute(double min, double max)
    {
        if (!(min <= max)) throw new ArgumentException($"the range {min} to {max} is empty");
        Min = min;
        Max = max;
    }

    public double Min { get; }
    public double Max { get; }

    /// <summary>True when <paramref name="value"/> (any console number) lies within the range; null always does.</summary>
    public bool Contains(object? value) => value switch
    {
        null => true,
        int i => i >= Min && i <= Max,
        long l => l >= Min && l <= Max,
        float f => f >= Min && f <= Max,
        double d => d >= Min && d <= Max,
        _ => true,
    };

    /// <summary>"1 to 1000", in the numbers a command line would use.</summary>
    public override string ToString() => Format(Min) + " to " + Format(Max);

    // A float limit such as 0.01f arrives widened; it reads as typed, not as 0.009999999776482582.
    private static string Format(double value) =>
        Math.Floor(value) == value && Math.Abs(value) < 1e15 ? ((long)value).ToString(CultureInfo.InvariantCulture)
        : (double)(float)value == value
            ? ((float)value).ToString(CultureInfo.InvariantCulture)
            : value.ToString(CultureInfo.InvariantCulture);
}
