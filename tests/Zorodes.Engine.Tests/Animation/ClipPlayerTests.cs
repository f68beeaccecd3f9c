/*
 * Covers ClipPlayer, which plays a single clip without a controller and calls back when it ends.
 * The tests start a clip with Play, step it by hand or through whole frames, and check when the
 * callback runs, how it relates to the clip's events and what makes it be dropped. The probe sits
 * on the same object as the player and records the events.
 */
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

public sealed class ClipPlayerTests : AnimationTestBase
{
    private static (ClipPlayer player, EventProbe probe) Player()
    {
        var go = new GameObject("popup");
        var probe = go.AddComponent<EventProbe>();
        return (go.AddComponent<ClipPlayer>(), probe);
    }

    [Fact]
    public void CompletionRunsOnceAtTheEndAfterTheEventsThere()
    {
        var (player, probe) = Player();
        var clip = AnimationClip.Create("Hide", 0.5f).Event(0.5f, "Say", "gone");

        // The callback notes isPlaying as it runs, which shows that the player has already stopped
        // by then.
        player.Play(clip, () => probe.Calls.Add($"done {player.isPlaying}"));
        Assert.True(player.isPlaying);
        Frames(3, 0.125);
        Assert.Empty(probe.Calls);
        // The fourth frame reaches 0.5 s. The two after it show that neither the event nor the
        // callback repeats.
        Frames(3, 0.125);

        Assert.Equal(new[] { "Say gone @4", "done False" }, probe.Calls);
        Assert.False(player.isPlaying);
        Assert.Equal(1f, player.normalizedTime);
    }

    [Fact]
    public void CompletionCanStartTheNextClip()
    {
        var (player, probe) = Player();
        var show = AnimationClip.Create("Show", 0.25f);
        var idle = AnimationClip.Create("Idle", 1f).Looping().Event(0f, "Tick");

        player.Play(show, () => player.Play(idle, () => probe.Calls.Add("idle done")));
        // Two frames finish the 0.25 s clip, whose callback starts the looping one from inside the
        // player's own update.
        Frames(2, 0.125);
        Frames(20, 0.125);

        Assert.Same(idle, player.clip);
        Assert.True(player.isPlaying);
        // Twenty frames are 2.5 s of a 1 s loop, so the event at its start fires at 0, 1 and 2 s.
        // A loop has no end, so its callback never runs.
        Assert.Equal(3, probe.Calls.Count(c => c == "Tick"));
        Assert.DoesNotContain("idle done", probe.Calls);
    }

    [Fact]
    public void StopAndReplacingDropTheCallback()
    {
        var (player, _) = Player();
        var calls = 0;
        var clip = AnimationClip.Create("Pop", 0.25f);

        player.Play(clip, () => calls++);
        player.Update(0.1f);
        player.Stop();
        player.Update(1f);
        player.Play(clip, () => calls += 10);
        player.Play(clip, () => calls += 100);
        player.Update(1f);

        // Each callback adds a different amount, so the sum names those that ran: the stopped one
        // (1) and the replaced one (10) must be missing.
        Assert.Equal(100, calls);
    }

    [Fact]
    public void NullClipCompletesAtOnceWithAWarning()
    {
        var (player, _) = Player();
        using var log = Log.Capture();
        var done = false;

        player.Play(null!, () => done = true);

        // Already true with no update after Play: code waiting for the callback is not left
        // hanging by a missing clip.
        Assert.True(done);
        Assert.False(player.isPlaying);
        Assert.Contains(log.Warnings, w => w.StartsWith("[ClipPlayer] Play(null)", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, false)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, true)]
    public void PausedGameStopsOnlyScaledPlayers(AnimatorUpdateMode mode, bool completes)
    {
        var (player, _) = Player();
        player.updateMode = mode;
        var done = false;
        player.Play(AnimationClip.Create("Menu", 0.25f), () => done = true);
        Time.timeScale = 0f;

        // Four frames are 0.5 s of real time, twice the clip's length, so only a player on scaled
        // time can still be unfinished.
        Frames(4, 0.125);

        Assert.Equal(completes, done);
    }

    [Fact]
    public void ZeroLengthClipFiresItsEventsAndCompletesOnTheFirstUpdate()
    {
        var (player, probe) = Player();
        var done = false;
        player.Play(AnimationClip.Create("Blink", 0f).Event(0f, "Tick"), () => done = true);

        // A step of zero is enough, since the clip's start is also its end.
        player.Update(0f);

        Assert.True(done);
        Assert.Equal(new[] { "Tick" }, probe.Calls);
    }
}
