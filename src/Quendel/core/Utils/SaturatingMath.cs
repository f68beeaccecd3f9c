/// <summary>Whole-number sums that stop at the type's limits instead of wrapping round to the other sign.</summary>
public static class SaturatingMath
{
    public static int Add(int a, int b) => Clamp((long)a + b);

    public static int Negate(int value) => value == int.MinValue ? int.MaxValue : -value;

    public static int Clamp(long value) => value > int.MaxValue ? int.MaxValue : value < int.MinValue ? int.MinValue : (int)value;
}
