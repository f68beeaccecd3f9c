namespace Zorodes.Engine.Tests.Services;

public sealed class NativeHeapTests
{
    // mallopt answers 0 for a parameter it doesn't know: a wrong option number would silently change nothing.
    [Fact]
    public void TheCHeapTakesEverySettingWhereItHasThem()
    {
        Assert.Equal(OperatingSystem.IsLinux(), NativeHeap.Configure());
        if (!OperatingSystem.IsLinux()) Assert.False(NativeHeap.Trim());
    }
}
