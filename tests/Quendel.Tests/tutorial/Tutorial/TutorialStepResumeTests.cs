using Tooltips.Enums;
using Tutorial.Data;
using Tutorial.Implementations.Steps;
using Tutorial.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Tutorial;

/// <summary>
/// A step whose click or event came resumes in the next frame, posted by the loop's own thread. A resume that went
/// through the thread pool came back at a frame the machine's load chose, and a seeded play took another path.
/// </summary>
public sealed class TutorialStepResumeTests : IDisposable
{
    private readonly SynchronizationContext? _previous = SynchronizationContext.Current;
    private double _now;

    public void Dispose()
    {
        PlayerLoop.ResetAll();
        SynchronizationContext.SetSynchronizationContext(_previous);
    }

    public static TheoryData<string> Waits => new() { "click", "event" };

    [Theory]
    [MemberData(nameof(Waits))]
    public void A_step_resumes_in_the_frame_after_its_answer_came(string wait)
    {
        PlayerLoop.ResetAll();
        var main = MainThread.Install();
        var posts = main.PostsFromOtherThreads;
        // Answers come as the game's do: completed on the main thread, their continuations run asynchronously.
        var answer = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        Action? raised = null;
        ITutorialStep step = wait == "click"
            ? new TutorialStep_Click(new AnsweringInput(answer.Task))
            : new EventStep(h => raised += h, h => raised -= h);
        using var cts = new CancellationTokenSource();
        var resumedAt = -1;
        var run = Resume(step, cts, () => resumedAt = Time.frameCount);
        Frames(3);
        Assert.False(run.IsCompleted);

        var answeredAt = Time.frameCount;
        if (wait == "click") answer.SetResult(true);
        else raised?.Invoke();
        for (var i = 0; i < 600 && !run.IsCompleted; i++) Frames(1);

        Assert.True(run.IsCompleted, "the step never resumed");
        Assert.Equal(posts, main.PostsFromOtherThreads);
        Assert.Equal(answeredAt + 1, resumedAt);
        Assert.False(step.StepFailed);
    }

    private static async Task Resume(ITutorialStep step, CancellationTokenSource cts, Action resumed)
    {
        await step.Execute(new TutorialStepData { Target = ETarget.Authority }, cts);
        resumed();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            _now += 1.0 / 60.0;
            PlayerLoop.RunFrame(1.0 / 60.0, _now);
        }
    }

    private sealed class AnsweringInput(Task<bool> click) : ITutorialInputAreaController
    {
        public Task<bool> WaitClickToAllowedPlace(ETarget clickablePlace, bool highlight, string? placeId) => click;

        public Task DisableDark() => Task.CompletedTask;

        public void Disable() { }

        public void Enable() { }
    }

    /// <summary>A step that waits for an event, as the fight's steps do.</summary>
    private sealed class EventStep(Action<Action> subscribe, Action<Action> unsubscribe) : TutorialStepBase
    {
        public override bool HaveNoDelay => false;

        public override async Task Execute(TutorialStepData context, CancellationTokenSource cts)
        {
            await NextRaise(subscribe, unsubscribe, cts.Token);
            StepFailed = false;
        }
    }
}
