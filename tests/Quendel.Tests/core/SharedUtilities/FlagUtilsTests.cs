/*
 * Fixes the meaning of FlagUtils.IsSet: the overlap of value and mask, taken as a signed 32-bit
 * number, must be greater than zero. One shared bit is enough, but the sign bit makes the overlap
 * negative and turns the answer to false.
 */
namespace Quendel.Tests.SharedUtilities;

public sealed class FlagUtilsTests
{
    [Flags]
    public enum Access
    {
        None = 0,
        Read = 1,
        Write = 2,
        Top = int.MinValue,
    }

    [Flags]
    public enum Small : byte
    {
        None = 0,
        A = 1,
        High = 128,
    }

    [Flags]
    public enum Wide : long
    {
        None = 0,
        Low = 1,
        Beyond32 = 1L << 40,
    }

    [Theory]
    [InlineData(Access.Read, Access.Read, true)]
    [InlineData(Access.Read | Access.Write, Access.Write, true)]
    [InlineData(Access.Read, Access.Write, false)]
    [InlineData(Access.None, Access.None, false)]
    [InlineData(Access.Top, Access.Top, false)]
    [InlineData(Access.Top | Access.Read, Access.Top | Access.Read, false)]
    public void OnlyAPositiveSigned32BitOverlapCounts(Access value, Access mask, bool expected)
    {
        Assert.Equal(expected, FlagUtils.IsSet(value, mask));
    }

    [Fact]
    public void NarrowAndWideEnumsAreReadAsTheir32BitPattern()
    {
        Assert.True(FlagUtils.IsSet(Small.High | Small.A, Small.High));
        // Bit 40 is lost in the 32-bit pattern, leaving 1 & 1 here and 0 in the next check.
        Assert.True(FlagUtils.IsSet(Wide.Low | Wide.Beyond32, Wide.Low));
        Assert.False(FlagUtils.IsSet(Wide.Beyond32, Wide.Beyond32));
    }
}
