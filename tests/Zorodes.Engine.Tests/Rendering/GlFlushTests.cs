using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.Tests.Rendering;

public sealed class GlFlushTests
{
    // The flush between the world and screen passes goes through the pointer raylib's loader fills; a raylib that
    // stopped exporting it would quietly bring the binned world pass back on top of the screen pass.
    [Fact]
    public void Raylib_exports_the_flush_slot_and_calling_it_before_any_window_does_nothing()
    {
        Assert.True(GlFlush.Found);

        GlFlush.Call();
    }
}
