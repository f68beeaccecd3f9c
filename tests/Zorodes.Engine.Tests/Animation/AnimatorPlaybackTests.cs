/*
 * Covers how an Animator plays states without relying on transitions: Play requests, normalized
 * time, name hashes, parameters, resets and stepping by the player loop. Most tests share the
 * IdleWalk controller and step the animator directly with Update, while those about time scale and
 * enabling run whole frames instead. Play only files a request, which the next Update carries out,
 * so tests call Update(0f) to apply it without moving time.
 */
using System.Numerics;
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

public sealed class AnimatorPlaybackTests : AnimationTestBase
{
    /// <summary>
    /// Idle is added first and is the state an animator starts in. Walk is a one-shot whose x
    /// equals twice its time in seconds, so a position reveals the time played. No transitions
    /// exist, so only Play or a reset changes the state, and a set Hit trigger is never consumed.
    /// </summary>
    private static AnimatorController IdleWalk()
    {
        var c = new AnimatorController("mover").AddFloat("Speed").AddInt("Level", 1).AddBool("Busy", true).AddTrigger("Hit");
        c.AddState("Idle", AnimationClip.Create("Idle", 1f).Looping()).WithTag("Calm");
        c.AddState("Walk", AnimationClip.Create("Walk", 2f)
            .PositionTrack("", (0f, Vector3.Zero), (2f, new Vector3(4f, 0f, 0f)))
            .Event(1f, "Say", "mid"));
        return c;
    }

    [Fact]
    public void PlayTakesEffectOnTheNextUpdateAndUpdateZeroSnapsStateTimeAndPose()
    {
        var (go, a, probe) = Animated(IdleWalk());
        a.Update(0.3f);

        a.Play("Walk", 0, 0.5f);
        Assert.True(IsIn(a, "Idle"));
        // Walk lasts 2 s, so a start at 0.5 is 1 s in: x is 2. The event sits at exactly 1 s and
        // fires although no time passes, because the start point itself counts.
        a.Update(0f);

        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.True(info.IsName("Walk"));
        Assert.True(info.IsName("Base Layer.Walk"));
        Assert.Equal(0.5f, info.normalizedTime);
        Assert.Equal(2f, info.length);
        Assert.False(info.loop);
        Assert.Equal(new Vector3(2f, 0f, 0f), go.transform.localPosition);
        Assert.Equal(new[] { "Say mid @0" }, probe.Calls);
    }

    [Fact]
    public void PlayByHashAndPlayInFixedTimeReachTheSameState()
    {
        var (_, a, _) = Animated(IdleWalk());

        // Layer -1 names no particular layer, and the state is still found on layer 0.
        a.Play(Animator.StringToHash("Walk"), -1, 0.25f);
        a.Update(0f);
        Assert.Equal(0.25f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);

        // Fixed time is in seconds: 1.5 s of a 2 s clip is 0.75 normalized.
        a.PlayInFixedTime("Walk", 0, 1.5f);
        a.Update(0f);
        Assert.Equal(0.75f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void PlayWithNegativeInfinityKeepsTheTimeOfTheStateAlreadyPlaying()
    {
        var (_, a, _) = Animated(IdleWalk());
        a.Update(0.4f);

        // Negative infinity stands for "no start time given": the state already playing goes on
        // from 0.4. The plain Play below it restarts the state at 0.
        a.Play("Idle", 0, float.NegativeInfinity);
        a.Update(0f);
        Assert.Equal(0.4f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);

        a.Play("Idle");
        a.Update(0f);
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Theory]
    [InlineData(true, 2.5f, 2.5f)]   // third cycle, half way
    [InlineData(false, 2.5f, 1.25f)] // a one-shot holds its last pose but keeps counting
    public void NormalizedTimeCountsCyclesPastOne(bool loop, float seconds, float expected)
    {
        // The looping clip lasts 1 s, so 2.5 s is 2.5 cycles. The one-shot lasts 2 s, so the same
        // time gives 2.5 / 2 = 1.25.
        var (_, a, _) = Animated(Single(AnimationClip.Create("S", loop ? 1f : 2f).Looping(loop)));

        a.Update(seconds);

        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(expected, info.normalizedTime);
        Assert.Equal(loop, info.loop);
    }

    [Fact]
    public void StringToHashIsStableAcrossRunsAndDistinctForTheGamesNames()
    {
        // Fixed values: saved data and code constants rely on them never changing between runs.
        Assert.Equal(695479900, Animator.StringToHash("Show"));
        Assert.Equal(-519275571, Animator.StringToHash("Hide"));
        Assert.Equal(1168775091, Animator.StringToHash("Idle"));
        Assert.Equal(-853148385, Animator.StringToHash("Base Layer.Idle"));
        Assert.Equal(1644162222, Animator.StringToHash("Zorode é"));

        // States and parameters can be looked up by hash alone, so two names with one hash could
        // not be told apart.
        var names = new[] { "Show", "Hide", "Idle", "Walk", "Hit", "LevelUp", "Attack", "Die", "Open", "Close", "Speed", "Level" };
        Assert.Equal(names.Length, names.Select(Animator.StringToHash).Distinct().Count());
    }

    [Fact]
    public void ParametersSetByNameAndByIdAreTheSameAndStartAtTheirDefaults()
    {
        var (_, a, _) = Animated(IdleWalk());
        Assert.Equal(1, a.GetInteger("Level"));
        Assert.True(a.GetBool("Busy"));

        // Sets by hash and reads by name, then the other way round for Level, so both routes must
        // reach the same stored value.
        a.SetFloat(Animator.StringToHash("Speed"), 2.5f);
        a.SetInteger("Level", 4);
        a.SetBool(Animator.StringToHash("Busy"), false);

        Assert.Equal(2.5f, a.GetFloat("Speed"));
        Assert.Equal(4, a.GetInteger(Animator.StringToHash("Level")));
        Assert.False(a.GetBool("Busy"));
    }

    [Fact]
    public void UnknownOrMistypedParametersAndStatesWarnOnceAndChangeNothing()
    {
        var (_, a, _) = Animated(IdleWalk(), "tile");
        a.Update(0.1f);
        using var log = Log.Capture();

        // The three rounds repeat the same mistakes, but each is logged once. The float write to
        // the Int parameter is dropped, not converted, so Level keeps its default of 1.
        for (var i = 0; i < 3; i++)
        {
            a.SetFloat("Nope", 1f);
            a.SetFloat("Level", 3f);
            a.Play("Fly");
            a.Update(0.1f);
        }

        Assert.Equal(new[]
        {
            "[Animator] Parameter 'Nope' does not exist on 'tile'",
            "[Animator] Parameter 'Level' on 'tile' is Int, not Float",
            "[Animator] State 'Fly' not found on 'tile'",
        }, AnimatorWarnings(log));
        Assert.Equal(1, a.GetInteger("Level"));
        Assert.True(IsIn(a, "Idle"));
    }

    [Fact]
    public void HasStateKnowsShortAndFullNamesPerLayer()
    {
        var c = IdleWalk();
        c.AddLayer("Face").AddState("Blink");
        var (_, a, _) = Animated(c);

        Assert.True(a.HasState(0, Animator.StringToHash("Walk")));
        Assert.True(a.HasState(0, Animator.StringToHash("Base Layer.Walk")));
        // Blink exists only on layer 1, so asking layer 0 must fail. Layer 2 does not exist and
        // gives false, not an exception.
        Assert.False(a.HasState(0, Animator.StringToHash("Blink")));
        Assert.True(a.HasState(1, Animator.StringToHash("Face.Blink")));
        Assert.False(a.HasState(2, Animator.StringToHash("Blink")));
        Assert.Equal(1, a.GetLayerIndex("Face"));
    }

    [Fact]
    public void TagsAreReadFromTheStateInfo()
    {
        var (_, a, _) = Animated(IdleWalk());
        a.Update(0f);

        Assert.True(a.GetCurrentAnimatorStateInfo(0).IsTag("Calm"));
        Assert.False(a.GetCurrentAnimatorStateInfo(0).IsTag("Angry"));
    }

    [Fact]
    public void RebindReturnsToTheDefaultStateWithDefaultParameters()
    {
        var (_, a, _) = Animated(IdleWalk());
        a.SetInteger("Level", 9);
        a.SetTrigger("Hit");
        a.Play("Walk");
        a.Update(0.5f);

        // Clears all that was changed above: the playing state, its time, the Int value and the
        // trigger still waiting.
        a.Rebind();
        a.Update(0f);

        Assert.True(IsIn(a, "Idle"));
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(1, a.GetInteger("Level"));
        Assert.False(a.GetBool("Hit"));
    }

    [Theory]
    [InlineData(false, "Idle", 1)]
    [InlineData(true, "Walk", 9)]
    public void ReEnablingStartsOverUnlessTheStateIsKept(bool keep, string state, int level)
    {
        var (go, a, _) = Animated(IdleWalk());
        // Decides what switching the object off and on does. When false, both the state and the
        // parameters go back to their defaults (Idle, 1), and when true both survive (Walk, 9).
        a.keepAnimatorStateOnDisable = keep;
        a.SetInteger("Level", 9);
        a.Play("Walk");
        a.Update(0.5f);

        go.SetActive(false);
        go.SetActive(true);
        a.Update(0f);

        Assert.True(IsIn(a, state));
        Assert.Equal(level, a.GetInteger("Level"));
    }

    [Theory]
    [InlineData(AnimatorUpdateMode.Normal, 1f, 0.5f)]
    [InlineData(AnimatorUpdateMode.Normal, 0f, 0f)]
    [InlineData(AnimatorUpdateMode.UnscaledTime, 0f, 0.5f)]
    public void ThePlayerLoopStepsAnimatorsWithScaledOrUnscaledTime(AnimatorUpdateMode mode, float timeScale, float expected)
    {
        var (_, a, _) = Animated(Single(AnimationClip.Create("S", 1f).Looping()));
        a.updateMode = mode;
        Time.timeScale = timeScale;

        // Four frames of 0.125 s make 0.5 s of real time on a 1 s clip. With a time scale of 0,
        // Normal stays at 0 while UnscaledTime still reaches 0.5.
        Frames(4, 0.125);

        Assert.Equal(expected, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void DisabledAnimatorIsNotSteppedByTheLoop()
    {
        var (_, a, _) = Animated(Single(AnimationClip.Create("S", 1f).Looping()));
        // Without this, enabling the animator again would restart it and hide the time played
        // before.
        a.keepAnimatorStateOnDisable = true;
        Frames(2, 0.125);

        a.enabled = false;
        Frames(2, 0.125);
        a.enabled = true;
        Frames(1, 0.125);

        // Only the 2 + 1 enabled frames count: 3 × 0.125 = 0.375. Counting the disabled ones would
        // give 0.625.
        Assert.Equal(0.375f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
    }

    [Fact]
    public void EditingTheControllerAfterItPlayedRestartsAnimatorsOnTheNewStates()
    {
        var c = IdleWalk();
        var (_, a, _) = Animated(c);
        a.Update(0.5f);

        // The animator has already played this controller, so whatever it prepared from the old
        // state list must be renewed before Jump can be found.
        c.AddState("Jump");
        a.Play("Jump");
        a.Update(0f);

        Assert.True(IsIn(a, "Jump"));
    }

    [Fact]
    public void AnimatorWithoutControllerOrStatesDoesNothing()
    {
        var go = new GameObject("empty");
        var a = go.AddComponent<Animator>();
        a.Update(1f);
        Assert.Equal(default, a.GetCurrentAnimatorStateInfo(0));

        a.runtimeAnimatorController = new AnimatorController("blank");
        a.Update(1f);
        // A new controller already has its base layer, so the count is 1 even with no states in
        // it.
        Assert.Equal(1, a.layerCount);
        Assert.False(a.GetCurrentAnimatorStateInfo(0).IsName(""));
    }

    [Fact]
    public void ClonedAnimatorPlaysOnItsOwn()
    {
        var (go, a, _) = Animated(IdleWalk());
        a.Play("Walk");
        a.Update(0.5f);

        // The copy shares the controller but not the playback: it starts in Idle, while the source
        // goes on in Walk to 0.6 s of 2 s, which is 0.3.
        var copy = EngineObject.Instantiate(go).GetComponent<Animator>()!;
        copy.Update(0.1f);
        a.Update(0.1f);

        Assert.Same(a.runtimeAnimatorController, copy.runtimeAnimatorController);
        Assert.True(IsIn(copy, "Idle"));
        Assert.Equal(0.3f, a.GetCurrentAnimatorStateInfo(0).normalizedTime, 5);
    }
}
