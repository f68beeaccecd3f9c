/*
 * Checks when animation events fire, in what order, and which script methods receive them with
 * which argument. Tests build a clip with events, wrap it in a one-state controller through Single
 * and Animated, and read the calls that EventProbe recorded. Time moves either through whole
 * frames or by calling Update by hand. The number after @ in a recorded call is the frame, so it
 * stays 0 when only Update is called.
 */
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

public sealed class AnimationEventTests : AnimationTestBase
{
    [Fact]
    public void EventsFireHeadlessOnTheFrameTheirTimeIsReachedWithTheirArguments()
    {
        var clip = AnimationClip.Create("Attack", 1f).Event(0.5f, "Hit", 3).Event(0.75f, "Say", "boom");
        var (_, _, probe) = Animated(Single(clip));

        // Eight steps of 0.125 s cover the 1 s clip. The event at 0.5 is reached on frame 4 and
        // the one at 0.75 on frame 6.
        Frames(8, 0.125);

        Assert.Equal(new[] { "Hit 3 @4", "Say boom @6" }, probe.Calls);
    }

    /// <summary>
    /// Lists crossings whose count must not depend on step size. Over 3.5 s of a looping 1 s clip,
    /// an event at 0 fires at 0, 1, 2 and 3, four times, while one at 1 fires only at the three
    /// finished cycle ends. Each of the twelve rows runs for both owners, making 24 cases.
    /// </summary>
    public static TheoryData<string, bool, float, float, int, int> Crossings()
    {
        // owner, looping, event time (clip is 1 s), step, steps, expected calls
        var rows = new (bool loop, float at, float step, int steps, int expected)[]
        {
            (false, 0.5f, 1f / 64f, 128, 1),  // small steps
            (false, 0.5f, 5f, 1, 1),           // one step over the whole clip
            (true, 0.5f, 0.25f, 14, 4),        // 3.5 s of a loop: 0.5, 1.5, 2.5, 3.5
            (true, 0.5f, 3.5f, 1, 4),          // the same in one step
            (true, 0.5f, 0.3f, 10, 3),         // steps that never land on the event
            (true, 0f, 0.25f, 14, 4),          // start of each cycle, the first on entering
            (true, 1f, 0.25f, 14, 3),          // end of each finished cycle
            (true, 0f, 1f, 3, 4),              // steps landing exactly on cycle starts
            (true, 1f, 1f, 3, 3),              // ... and exactly on cycle ends
            (false, 0f, 0.25f, 8, 1),          // start of a one-shot, on entering
            (false, 1f, 0.25f, 8, 1),          // end of a one-shot, once, though time goes on
            (false, 1f, 1f, 3, 1),             // landing exactly on the end, then holding
        };
        var data = new TheoryData<string, bool, float, float, int, int>();
        foreach (var owner in new[] { "animator", "clip player" })
            foreach (var r in rows) data.Add(owner, r.loop, r.at, r.step, r.steps, r.expected);
        return data;
    }

    [Theory]
    [MemberData(nameof(Crossings))]
    public void EachCrossingFiresExactlyOnce(string owner, bool loop, float at, float step, int steps, int expected)
    {
        var clip = AnimationClip.Create("Swing", 1f).Looping(loop).Event(at, "Tick");
        var go = new GameObject("o");
        var probe = go.AddComponent<EventProbe>();
        // Holds the Update of whichever component plays the clip, so the same stepping loop and
        // the same expected count apply to both.
        Action<float> update;
        if (owner == "animator")
        {
            var a = go.AddComponent<Animator>();
            a.runtimeAnimatorController = Single(clip);
            update = a.Update;
        }
        else
        {
            var p = go.AddComponent<ClipPlayer>();
            p.Play(clip);
            update = p.Update;
        }

        for (var i = 0; i < steps; i++) update(step);
        // A step of no length at the end: an event the last step landed on exactly must not fire
        // again while time stands still.
        update(0f);

        Assert.Equal(expected, probe.Calls.Count);
    }

    [Fact]
    public void EventsAtOneTimeFireInTheOrderAddedAndEndEventsPrecedeTheNextCycle()
    {
        // The end event is added first on purpose, so the expected order shows that time decides
        // first and the order of adding only breaks ties.
        var clip = AnimationClip.Create("Loop", 1f).Looping()
            .Event(1f, "Say", "end").Event(0f, "Say", "start").Event(0f, "Hit", 1);
        var (_, a, probe) = Animated(Single(clip));

        // The zero-length update enters the state and fires the events at time 0. The full second
        // that follows reaches the end event and then starts the next cycle, firing the two start
        // events again.
        a.Update(0f);
        a.Update(1f);

        Assert.Equal(new[] { "Say start @0", "Hit 1 @0", "Say end @0", "Say start @0", "Hit 1 @0" }, probe.Calls);
    }

    /// <summary>
    /// Pairs one event with the text the probe must record for it. The argument's type picks
    /// between overloads: 4 reaches the int version of Overloaded and "s" the string version.
    /// </summary>
    public static TheoryData<Func<AnimationClip, AnimationClip>, string> Receivers() => new()
    {
        { c => c.Event(0f, "Hit", 7), "Hit 7 @0" },
        { c => c.Event(0f, "TakesFloat", 1.5f), "float 1.5" },
        { c => c.Event(0f, "Say", "hey"), "Say hey @0" },
        { c => c.Event(0f, "Tick"), "Tick" },
        { c => c.Event(0f, "TakesEvent", "tagged"), "event TakesEvent tagged True" },
        { c => c.Event(0f, "Hidden", 2), "private 2" },
        { c => c.Event(0f, "FromBase"), "base private" },
        { c => c.Event(0f, "BaseCall"), "override" },
        { c => c.Event(0f, "Overloaded", 4), "overload int 4" },
        { c => c.Event(0f, "Overloaded", "s"), "overload string s" },
        { c => c.Event(0f, "Returns", 9), "returns 9" },
        // A receiver taking an int gets 0 from an event authored without one.
        { c => c.Event(0f, "Hit"), "Hit 0 @0" },
    };

    [Theory]
    [MemberData(nameof(Receivers))]
    public void ReceiverGetsTheParameterItsSignatureAsksFor(Func<AnimationClip, AnimationClip> build, string expected)
    {
        var (_, a, probe) = Animated(Single(build(AnimationClip.Create("S", 1f))));

        a.Update(0f);

        // Requiring a single call also catches an event delivered twice, for instance to both
        // overloads, or to a base method as well as its override.
        Assert.Equal(expected, Assert.Single(probe.Calls));
    }

    [Fact]
    public void ObjectParameterReachesAReceiverOfAMatchingType()
    {
        var target = new GameObject("target");
        // The casts select the overload that takes an object; without one, the string would be
        // sent as a string parameter. A value of the wrong type does not cancel the call: the
        // receiver runs and gets null.
        var (_, a, probe) = Animated(Single(AnimationClip.Create("S", 1f).Event(0f, "TakesObject", (object)target).Event(0f, "TakesObject", (object)"not a game object")));

        a.Update(0f);

        Assert.Equal(new[] { "object target", "object null" }, probe.Calls);
    }

    [Fact]
    public void EveryScriptWithTheMethodIsCalledAndAThrowingOneDoesNotStopTheOthers()
    {
        var (go, a, probe) = Animated(Single(AnimationClip.Create("S", 1f).Event(0f, "Tick").Event(0f, "Throws")));
        var second = go.AddComponent<SecondProbe>();
        var disabled = go.AddComponent<SecondProbe>();
        // Disabling a script does not stop its events: this probe must end with the same tally as
        // the enabled one.
        disabled.enabled = false;
        using var log = Log.Capture();

        a.Update(0f);

        Assert.Equal(new[] { "Tick" }, probe.Calls);
        Assert.Equal(101, second.Ticks);
        Assert.Equal(101, disabled.Ticks);
        // The exception is caught and logged with the event's and the object's name, "hero" being
        // the default from Animated, and counted once as unhandled.
        Assert.Contains(log.Errors, e => e.Contains("[Animator] Event 'Throws' on 'hero'") && e.Contains("receiver failed"));
        Assert.Equal(1, PlayerLoop.UnhandledExceptions);
    }

    [Fact]
    public void MissingReceiverWarnsOncePerNameNotEveryCycle()
    {
        var clip = AnimationClip.Create("Loop", 0.5f).Looping().Event(0.25f, "Nope").Event(0.3f, "AlsoNope").Event(0.4f, "Tick");
        var (_, a, probe) = Animated(Single(clip), "tile");
        using var log = Log.Capture();

        // Each step covers the whole 0.5 s cycle, so all three events are crossed ten times. Tick
        // is called each time, while the two names without a receiver warn only on their first
        // crossing.
        for (var i = 0; i < 10; i++) a.Update(0.5f);

        Assert.Equal(10, probe.Calls.Count);
        Assert.Equal(new[]
        {
            "[Animator] No receiver for animation event 'Nope' on 'tile'",
            "[Animator] No receiver for animation event 'AlsoNope' on 'tile'",
        }, AnimatorWarnings(log));
    }

    [Fact]
    public void EventTimesOutsideTheClipAreClampedWithAWarning()
    {
        using var log = Log.Capture();
        // On this 1 s clip, 2 is pulled back to 1 and -1 up to 0, each with a warning. The
        // normalised 0.5 resolves to 0.5 s and gives none, hence two warnings.
        var clip = AnimationClip.Create("S", 1f).Event(2f, "Say", "late").Event(-1f, "Say", "early").EventNormalized(0.5f, "Hit", 1);

        // Sorted before comparing, so the check does not depend on how the clip orders its event
        // list.
        Assert.Equal(new[] { 0f, 0.5f, 1f }, clip.events.Select(e => e.ResolvedTime).Order());
        Assert.Equal(2, log.Warnings.Count(w => w.StartsWith("[AnimationClip] Event", StringComparison.Ordinal)));
    }

    [Fact]
    public void FireEventsOffSilencesEventsButStatesStillPlay()
    {
        var (_, a, probe) = Animated(Single(AnimationClip.Create("S", 1f).Event(0.5f, "Tick")));
        a.fireEvents = false;

        // One step over the whole clip passes the event at 0.5 s. The normalised time of 1 shows
        // that the state advanced and only the event was held back.
        a.Update(1f);

        Assert.Empty(probe.Calls);
        Assert.Equal(1f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }
}
