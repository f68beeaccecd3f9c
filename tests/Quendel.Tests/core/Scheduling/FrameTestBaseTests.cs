using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Scheduling;

/// <summary>Game code started from a test body resumes inside the test's frames, never on a runner thread beside them.</summary>
public sealed class FrameTestBaseTests : FrameTestBase
{
    [Fact]
    public void A_frame_wait_started_by_the_test_resumes_in_a_frame_on_the_tests_thread()
    {
        var resumedOn = 0;
        var resumedInFrame = -1;
        async Task WaitAFrame()
        {
            await GameTask.NextFrame();
            resumedOn = Environment.CurrentManagedThreadId;
            resumedInFrame = Time.frameCount;
        }

        var wait = WaitAFrame();
        Frames(3);

        Assert.True(wait.IsCompleted);
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);
        Assert.InRange(resumedInFrame, 1, 3);
    }
}
