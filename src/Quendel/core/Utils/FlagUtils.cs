using System.Runtime.CompilerServices;

/// <summary>Flag tests on enumerations without boxing.</summary>
public static class FlagUtils
{
    /// <summary>True when the 32-bit AND of the two, read as signed, is above 0; a flag in the sign bit never counts.</summary>
    public static bool IsSet<T>(T value, T mask) where T : struct, Enum => unchecked((int)(Bits(value) & Bits(mask))) > 0;

    private static long Bits<T>(T v) where T : struct, Enum => Unsafe.SizeOf<T>() switch
    {
        1 => Unsafe.As<T, byte>(ref v),
        2 => Unsafe.As<T, ushort>(ref v),
        4 => Unsafe.As<T, int>(ref v),
        _ => Unsafe.As<T, long>(ref v),
    };
}
