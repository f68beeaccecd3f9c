/*
 * Checks how ObservedButton turns clicks of a wrapped Button into its own event, stream and
 * awaitable click. CreateButton wires the component while its object is inactive, and FrameTo
 * moves the clock to an exact time. The tests cover the threshold between clicks, hold mode,
 * waiting for a click and a missing wrapped button.
 */
using Buttons;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ButtonWidgets;

public sealed class ObservedButtonTests : StaticsTestBase
{
    /// <summary>
    /// Time of the last frame run, from which FrameTo works out the next step.
    /// </summary>
    private double _now;

    private static ObservedButton CreateButton(bool holdMode = false)
    {
        var go = new GameObject("observed", typeof(RectTransform));
        // Kept inactive until the button and the mode are set, so that the component finds both
        // when it is enabled.
        go.SetActive(false);
        var observed = go.AddComponent<ObservedButton>();
        observed.Button = go.AddComponent<Button>();
        observed._enableHoldMode = holdMode;
        go.SetActive(true);
        return observed;
    }

    /// <summary>
    /// Runs a single frame that ends at time t, so calls must pass rising times.
    /// </summary>
    private void FrameTo(double t)
    {
        // Raises the cap on a frame's length, so a jump such as the first one of 1 s is not cut
        // short.
        Time.maximumDeltaTime = 10f;
        PlayerLoop.RunFrame(t - _now, t);
        _now = t;
    }

    [Theory]
    [InlineData(new[] { 0.0, 0.1 }, new[] { 0.0 })]
    [InlineData(new[] { 0.0, 0.25 }, new[] { 0.0, 0.25 })]
    [InlineData(new[] { 0.0, 0.15, 0.3 }, new[] { 0.0, 0.3 })]
    [InlineData(new[] { 0.0, 0.1, 0.19, 0.21, 0.35 }, new[] { 0.0, 0.21 })]
    public void ClicksCloserThanTheThresholdToTheLastAcceptedOneAreDropped(double[] taps, double[] accepted)
    {
        // Taps are counted from 1.0. The last case puts the threshold between 0.19 and 0.21: the
        // tap at 0.21 is accepted, and 0.35 is dropped because it comes only 0.14 after it.
        FrameTo(1.0);
        var observed = CreateButton();
        var times = new List<double>();
        var streamed = 0;
        observed.Clicked += () => times.Add(Math.Round(Time.unscaledTime - 1.0, 3));
        using var sub = observed.OnClickAsObservable().Subscribe(_ => streamed++);

        foreach (var tap in taps)
        {
            FrameTo(1.0 + tap);
            observed.Click();
        }

        Assert.Equal(accepted, times);
        Assert.Equal(accepted.Length, streamed);
    }

    [Theory]
    [InlineData(true, true, 1)]   // normal tap: the platform click counts, the release adds nothing
    [InlineData(true, false, 1)]  // slid off: the release counts at the end of the frame
    [InlineData(false, false, 0)] // pressed while not interactable
    [InlineData(false, true, 1)]  // platform click alone still counts
    public void HoldModeYieldsOneClickPerPressAndRelease(bool interactableOnDown, bool platformClick, int expected)
    {
        var observed = CreateButton(holdMode: true);
        var clicks = 0;
        // Stays -1 if the late hook did not run, which would fail the last assertion.
        var clicksBeforeEndOfFrame = -1;
        observed.Clicked += () => clicks++;
        observed.Button!.interactable = interactableOnDown;
        using var hook = PlayerLoop.Register(PlayerLoopTiming.Update, () =>
        {
            if (Time.frameCount != 1) return;
            observed.OnPointerDown(ButtonFixture.At(0f, 0f));
            // Made interactable before the release, so the case without a click depends on the
            // state at the press alone.
            observed.Button.interactable = true;
            observed.OnPointerUp(ButtonFixture.At(300f, 0f));
            if (platformClick) observed.Click();
        });
        // Reads the count late in the same frame: a platform click is already in it, while a
        // release that slid off is still to come.
        using var late = PlayerLoop.Register(PlayerLoopTiming.PostLateUpdate, () =>
        {
            if (Time.frameCount == 1) clicksBeforeEndOfFrame = clicks;
        });

        FrameTo(0.1);
        FrameTo(0.2);

        Assert.Equal(expected, clicks);
        Assert.Equal(platformClick ? 1 : 0, clicksBeforeEndOfFrame);
    }

    [Fact]
    public async Task WaitForClickCompletesOnTheNextClickAndEndsCancelledAfterClearBinds()
    {
        var observed = CreateButton();
        // No frame passes between the clicks here, so the threshold would otherwise drop the later
        // ones.
        observed._clickThresholdSeconds = 0f;
        observed.Click();
        // Starts waiting after a click has been made; that earlier click must not complete it.
        var wait = observed.WaitForClick();
        var completedEarly = wait.IsCompleted;
        observed.Click();
        await wait;

        var pending = observed.WaitForClick();
        // Cancels the pending wait, but the button stays usable: a handler added afterwards still
        // gets its click.
        observed.ClearBinds();
        var clicks = 0;
        observed.Clicked += () => clicks++;
        observed.Click();

        Assert.False(completedEarly);
        await Assert.ThrowsAnyAsync<OperationCanceledException>(() => pending);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void MissingWrappedButtonLogsAndStaysInert()
    {
        // The parent is there because the logged message names it.
        var parent = new GameObject("panel");
        var go = new GameObject("close", typeof(RectTransform));
        go.transform.SetParent(parent.transform, false);
        var observed = go.AddComponent<CloseCrossButton>();

        observed.Click();

        Assert.Contains("Button is not assigned! close, parent: panel", Logs.Errors);
    }
}
