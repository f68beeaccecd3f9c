using Effects.Implementations;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Animation;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Effects;

public sealed class AsyncAnimatorTests : FrameTestBase
{
    private static readonly int Show = Animator.StringToHash("Show");

    public AsyncAnimatorTests() => MainThread.Install();

    // The view's animator has been running in Idle before the caller plays it.
    private AsyncAnimator Build(float stateSpeed)
    {
        var controller = new AnimatorController("result").AddTrigger("Show");
        var idle = controller.AddState("Idle", new AnimationClip("idle", 5f).Looping());
        var shown = controller.AddState("Shown", new AnimationClip("shown", 1f));
        shown.speed = stateSpeed;
        idle.AddTransition(shown).When("Show").WithDuration(0f);
        var animator = new GameObject("result view").AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        Frame(0.05);
        return new AsyncAnimator(animator);
    }

    // Scaled seconds from the call until the awaitable completes, at 0.05 s frames; the call is made from a frame's update, as views do.
    private float SecondsUntilDone(Func<Task> play)
    {
        Task? task = null;
        var start = 0f;
        using (PlayerLoop.Register(PlayerLoopTiming.Update, () =>
               {
                   if (task is not null) return;
                   start = Time.time;
                   task = play();
               }))
        {
            Frame(0.05);
        }
        for (var i = 0; i < 200 && !task!.IsCompleted; i++) Frame(0.05);
        Assert.True(task!.IsCompletedSuccessfully, task.Exception?.ToString());
        return Time.time - start;
    }

    [Theory]
    [InlineData(1f, 0.75f, 0.75f)]
    [InlineData(1f, 0.4f, 0.4f)]
    [InlineData(1f, 1.5f, 1f)]
    [InlineData(2f, 1f, 0.5f)]
    [InlineData(0f, 1f, 1f)]
    [InlineData(1f, -1f, 0f)]
    public void ATriggeredPlayEndsAtItsThresholdOfTheStateLength(float speed, float threshold, float expectedWait)
    {
        var animator = Build(speed);

        var seconds = SecondsUntilDone(() => animator.PlayAsync(Show, 0, threshold));

        // One frame goes to letting the trigger fire; the rest is the timed wait.
        Assert.InRange(seconds, expectedWait + 0.05f - 1e-3f, expectedWait + 0.15f + 1e-3f);
    }

    [Fact]
    public void PlayingAStateByNameWaitsItsWholeLength()
    {
        var animator = Build(2f);

        var seconds = SecondsUntilDone(() => animator.PlayAsync("Shown", 0));

        Assert.InRange(seconds, 0.55f - 1e-3f, 0.65f + 1e-3f);
    }
}
