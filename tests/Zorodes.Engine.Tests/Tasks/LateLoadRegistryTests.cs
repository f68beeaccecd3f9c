/*
 * Checks that the registry counts a load as pending until its task ends, whether by result, fault
 * or cancellation. The tests register tasks they control through TaskCompletionSource, end them
 * one at a time and read Pending, AllDone and WhenAllDone in between. No frames are run, so the
 * registry has to show each ending without one.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

public sealed class LateLoadRegistryTests : FrameTestBase
{
    public enum Ending { Result, Fault, Cancel }

    [Theory]
    [InlineData(Ending.Result)]
    [InlineData(Ending.Fault)]
    [InlineData(Ending.Cancel)]
    public async Task A_load_is_pending_until_its_task_ends_however_it_ends(Ending ending)
    {
        var first = new TaskCompletionSource();
        var second = new TaskCompletionSource();
        LateLoadRegistry.Register("daily tasks", first.Task);
        LateLoadRegistry.Register("case migration", second.Task);
        // Taken while both loads are pending, so the same task can be seen to stay open after the
        // first ends and to complete after the second.
        var all = LateLoadRegistry.WhenAllDone();

        Assert.False(LateLoadRegistry.AllDone);
        Assert.Equal(["daily tasks", "case migration"], LateLoadRegistry.Pending.Select(l => l.Name));

        End(first, ending);
        Assert.Equal(["case migration"], LateLoadRegistry.Pending.Select(l => l.Name));
        Assert.False(all.IsCompleted);

        End(second, ending);
        Assert.True(LateLoadRegistry.AllDone);
        Assert.Empty(LateLoadRegistry.Pending);
        // Waiting on the loads never throws what a load threw; the load's owner reports that.
        await all.WaitAsync(TimeSpan.FromSeconds(5));
        Assert.True(all.IsCompletedSuccessfully);
    }

    [Fact]
    public void Nothing_registered_is_all_done_and_a_reset_forgets_what_was()
    {
        Assert.True(LateLoadRegistry.AllDone);
        Assert.True(LateLoadRegistry.WhenAllDone().IsCompleted);

        // Nothing ever completes this source, so only the reset can bring AllDone back to true.
        LateLoadRegistry.Register("never ends", new TaskCompletionSource().Task);
        Assert.False(LateLoadRegistry.AllDone);

        PlayerLoop.ResetAll();
        Assert.True(LateLoadRegistry.AllDone);
    }

    /// <summary>
    /// Ends the source in the way the case asks for; the test calls it once for each load, because
    /// a source can be completed only once.
    /// </summary>
    private static void End(TaskCompletionSource source, Ending ending)
    {
        switch (ending)
        {
            case Ending.Result: source.SetResult(); break;
            case Ending.Fault: source.SetException(new InvalidOperationException("table broken")); break;
            default: source.SetCanceled(); break;
        }
    }
}
