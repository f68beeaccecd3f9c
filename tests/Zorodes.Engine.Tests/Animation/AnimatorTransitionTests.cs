/*
 * Covers how an Animator moves between states: triggers, conditions, exit times, any-state
 * transitions, cross-fades and the callbacks around them. Tests build a small controller, set
 * parameters, then step Update, which is where transitions are tested and started. A transition
 * without a duration switches within that update, while one with a duration keeps both states
 * alive until the fade ends. The behaviours at the bottom record callbacks so that their order and
 * their ownership can be checked.
 */
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

public sealed class AnimatorTransitionTests : AnimationTestBase
{
    /// <summary>Idle (looping) → Hit on the "Hit" trigger; Hit (one-shot, 0.5 s) back to Idle at its end.</summary>
    private static AnimatorController Fighter()
    {
        // "Hit" names three separate things here: the trigger, the state and the method that the
        // clip event calls with 5.
        var c = new AnimatorController("fighter").AddTrigger("Hit").AddBool("Dead");
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1f).Looping());
        var hit = c.AddState("Hit", AnimationClip.Create("Hit", 0.5f).Event(0.25f, "Hit", 5));
        idle.AddTransition(hit).When("Hit");
        // With no exit time given, the transition waits for the end of the clip, 0.5 s.
        hit.AddExitTransition(idle);
        return c;
    }

    [Fact]
    public void TriggerStartsTheTransitionOnTheSameUpdateAndIsConsumed()
    {
        var (_, a, probe) = Animated(Fighter());
        a.Update(0.1f);

        a.SetTrigger("Hit");
        Assert.True(a.GetBool("Hit"));
        a.Update(0.1f);

        Assert.True(IsIn(a, "Hit"));
        Assert.False(a.GetBool("Hit"));
        // Passes the event at 0.25 s. The 0.2 s step after it brings Hit to its 0.5 s end and back
        // to Idle, and the event must not fire a second time.
        a.Update(0.3f);
        Assert.Equal(new[] { "Hit 5 @0" }, probe.Calls);
        a.Update(0.2f);
        Assert.True(IsIn(a, "Idle"));
        Assert.Single(probe.Calls);
    }

    [Fact]
    public void TriggerNoTransitionCanUseYetStaysSetUntilOneDoes()
    {
        var (_, a, _) = Animated(Fighter());
        a.SetTrigger("Hit");
        a.Update(0f);
        Assert.True(IsIn(a, "Hit"));

        // Hit has no transition testing the trigger: it waits, and fires as soon as Idle is back.
        a.SetTrigger("Hit");
        a.Update(0.25f);
        Assert.True(a.GetBool("Hit"));
        a.Update(0.25f);
        Assert.True(IsIn(a, "Idle"));
        // The return to Idle and the waiting trigger's transition take separate updates, so one
        // more step is needed, and a step of zero is enough.
        a.Update(0f);
        Assert.True(IsIn(a, "Hit"));
        Assert.False(a.GetBool("Hit"));
    }

    [Fact]
    public void ResetTriggerCancelsAPendingTrigger()
    {
        var (_, a, _) = Animated(Fighter());
        a.SetTrigger("Hit");
        // Both calls come before the update, so the transition never sees the trigger.
        a.ResetTrigger("Hit");

        a.Update(0.1f);

        Assert.True(IsIn(a, "Idle"));
    }

    /// <summary>
    /// Each row holds the parameter type, the condition mode, the threshold, the value set and
    /// whether the transition fires. The value is compared with the threshold: Int, Greater, 3, 4
    /// means 4 &gt; 3 and fires. Greater and Less are strict, so equal values do not fire. If and
    /// IfNot look only at the value, and their threshold is left at 0.
    /// </summary>
    public static TheoryData<AnimatorControllerParameterType, AnimatorConditionMode, float, float, bool> Conditions() => new()
    {
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 1f, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.If, 0f, 0f, false },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 0f, true },
        { AnimatorControllerParameterType.Bool, AnimatorConditionMode.IfNot, 0f, 1f, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3f, 3f, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Equals, 3f, 4f, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.NotEqual, 3f, 4f, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3f, 4f, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Greater, 3f, 3f, false },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, 3f, 2f, true },
        { AnimatorControllerParameterType.Int, AnimatorConditionMode.Less, 3f, 3f, false },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.6f, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Greater, 0.5f, 0.5f, false },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.4f, true },
        { AnimatorControllerParameterType.Float, AnimatorConditionMode.Less, 0.5f, 0.5f, false },
        { AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0f, 1f, true },
        { AnimatorControllerParameterType.Trigger, AnimatorConditionMode.If, 0f, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Conditions))]
    public void ConditionDecidesWhetherTheTransitionFires(AnimatorControllerParameterType type, AnimatorConditionMode mode,
        float threshold, float value, bool fires)
    {
        var c = new AnimatorController().AddParameter("p", type);
        var from = c.AddState("From");
        from.AddTransition(c.AddState("To")).AddCondition(mode, threshold, "p");
        var (_, a, _) = Animated(c);
        // Rows carry the value as a float whatever the type, so it is converted here. A trigger
        // can only be set, so 0 is expressed by not setting it.
        switch (type)
        {
            case AnimatorControllerParameterType.Float: a.SetFloat("p", value); break;
            case AnimatorControllerParameterType.Int: a.SetInteger("p", (int)value); break;
            case AnimatorControllerParameterType.Trigger: if (value != 0f) a.SetTrigger("p"); break;
            default: a.SetBool("p", value != 0f); break;
        }

        a.Update(0.01f);

        Assert.Equal(fires, IsIn(a, "To"));
    }

    [Fact]
    public void ConditionOnAnUnknownOrMistypedParameterNeverFiresAndIsReported()
    {
        // Capturing starts before the controller is built, so the warnings are caught whether they
        // come from building, binding or updating.
        using var log = Log.Capture();
        var c = new AnimatorController("bad").AddFloat("speed");
        var from = c.AddState("From");
        from.AddTransition(c.AddState("A")).When("missing");
        // When adds an If condition, which does not suit a Float. Setting speed to 1 below shows
        // that a non-zero float is not taken as true.
        from.AddTransition(c.AddState("B")).When("speed");
        var (_, a, _) = Animated(c);
        a.SetFloat("speed", 1f);

        a.Update(0.1f);

        Assert.True(IsIn(a, "From"));
        Assert.Contains(log.Warnings, w => w.Contains("unknown parameter 'missing'"));
        Assert.Contains(log.Warnings, w => w.Contains("Float 'speed' with If"));
    }

    [Theory]
    [InlineData(0.25f, 2, false)]
    [InlineData(0.25f, 3, true)]   // 0.75 reached
    [InlineData(0.8f, 1, true)]    // one step past it
    public void ExitTimeTransitionFiresWhenTheClipReachesIt(float step, int steps, bool switched)
    {
        var c = new AnimatorController();
        // Attack is created before the argument that creates Idle is evaluated, so Attack is the
        // first state and the one that plays. Turning the order round would start the test in
        // Idle.
        c.AddState("Attack", AnimationClip.Create("Attack", 1f)).AddExitTransition(c.AddState("Idle"), 0.75f);
        var (_, a, _) = Animated(c);

        // On a 1 s clip, two steps of 0.25 stop at 0.5, short of 0.75, and the third reaches it. A
        // single step of 0.8 jumps over the mark and must fire as well.
        for (var i = 0; i < steps; i++) a.Update(step);

        Assert.Equal(switched, IsIn(a, "Idle"));
    }

    [Fact]
    public void ExitTimeBelowOneOnALoopIsOfferedOncePerCycle()
    {
        var c = new AnimatorController().AddBool("Go");
        var walk = c.AddState("Walk", AnimationClip.Create("Walk", 1f).Looping());
        walk.AddTransition(c.AddState("Stop")).When("Go").WithExitTime(0.5f);
        var (_, a, _) = Animated(c);
        // Passes the exit time of 0.5 while Go is still false, so this cycle's chance is lost.
        // Setting Go at 0.7 must not fire late: the next chance is at 1.5, not at any time beyond
        // 0.5.
        a.Update(0.7f);

        a.SetBool("Go", true);
        a.Update(0.7f); // 1.4: the 0.5 of this cycle is still ahead
        Assert.True(IsIn(a, "Walk"));
        a.Update(0.2f); // 1.6: crossed 1.5
        Assert.True(IsIn(a, "Stop"));
    }

    [Fact]
    public void AnyStateTransitionWinsAndRestartsTheStateOnlyWhenAllowed()
    {
        var c = new AnimatorController().AddTrigger("Hit").AddTrigger("Die");
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1f).Looping());
        var hit = c.AddState("Hit", AnimationClip.Create("Hit", 1f));
        var dead = c.AddState("Dead", AnimationClip.Create("Dead", 1f));
        c.AddAnyStateTransition(hit).When("Hit");
        c.AddAnyStateTransition(dead).When("Die").NoSelfTransition();
        idle.AddTransition(dead).When("Hit"); // tried after the any-state one, so never reached
        var (_, a, _) = Animated(c);

        a.SetTrigger("Hit");
        a.Update(0.5f);
        Assert.True(IsIn(a, "Hit"));
        a.Update(0.25f);
        a.SetTrigger("Hit");
        // Hit was at least 0.25 s in, so a normalized time of 0 proves that the any-state
        // transition restarted the state it was already in.
        a.Update(0f);
        Assert.True(IsIn(a, "Hit"));
        Assert.Equal(0f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);

        a.SetTrigger("Die");
        a.Update(0f);
        a.Update(0.5f);
        // Dead is now the current state and its transition refuses to lead to itself. The time
        // therefore stays at 0.5, and the trigger is not consumed because nothing used it.
        a.SetTrigger("Die");
        a.Update(0f);
        Assert.True(IsIn(a, "Dead"));
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.True(a.GetBool("Die"));
    }

    [Fact]
    public void CrossFadeShowsBothStatesUntilItsDurationEnds()
    {
        var c = new AnimatorController().AddBool("Walking");
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1f).Looping());
        // Idle lasts 1 s, so the duration of 0.25 is the same whether read as seconds or as a
        // fraction of the state.
        idle.AddTransition(c.AddState("Walk", AnimationClip.Create("Walk", 2f).Looping())).When("Walking").WithDuration(0.25f);
        var (_, a, _) = Animated(c);
        a.Update(0.5f);

        a.SetBool("Walking", true);
        // Starts the fade without spending any of it. Until the end, Idle remains the current
        // state and Walk is reported as the next one.
        a.Update(0f);
        Assert.True(a.IsInTransition(0));
        Assert.True(IsIn(a, "Idle"));
        Assert.True(a.GetNextAnimatorStateInfo(0).IsName("Walk"));
        a.Update(0.125f);
        Assert.True(a.IsInTransition(0));
        // Walk already plays during the fade: 0.125 s of 2 s is 0.0625. When the fade ends it
        // becomes current with that time kept, 0.25 / 2 = 0.125, and does not restart.
        Assert.Equal(0.0625f, a.GetNextAnimatorStateInfo(0).normalizedTime);
        a.Update(0.125f);

        Assert.False(a.IsInTransition(0));
        Assert.True(IsIn(a, "Walk"));
        Assert.Equal(0.125f, a.GetCurrentAnimatorStateInfo(0).normalizedTime);
        Assert.Equal(default, a.GetNextAnimatorStateInfo(0).shortNameHash);
    }

    [Fact]
    public void CallbacksRunInOrderForInstantTransitionsAndCrossFades()
    {
        var journal = new List<string>();
        var c = new AnimatorController().AddTrigger("Hit").AddTrigger("Walk");
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 1f).Looping().Event(0f, "Say", "idle0"));
        var hit = c.AddState("Hit", AnimationClip.Create("Hit", 1f).Event(0f, "Say", "hit0"));
        var walk = c.AddState("Walk", AnimationClip.Create("Walk", 1f).Looping());
        // The factory is called to make the behaviours, and each closes over the same journal.
        foreach (var s in new[] { idle, hit, walk }) s.AddStateMachineBehaviour(() => new JournalBehaviour(journal));
        idle.AddTransition(hit).When("Hit");
        hit.AddTransition(walk).When("Walk").WithDuration(0.5f);
        var (_, a, probe) = Animated(c);
        // Clip events, state behaviours and the animator's C# events all write to one list, so
        // their order relative to each other can be checked.
        probe.Calls = journal;
        a.StateEntered += e => journal.Add($"entered {Name(e.stateInfo)}");
        a.StateExited += e => journal.Add($"exited {Name(e.stateInfo)}");

        // The first update enters the default state and fires its event at 0 s, without an update
        // callback for the state just entered. In the second, Idle is updated, then exited, before
        // Hit is entered and fires its own event.
        a.Update(0.1f);
        a.SetTrigger("Hit");
        a.Update(0.1f);
        Assert.Equal(new[]
        {
            "enter Idle", "entered Idle", "Say idle0 @0",
            "update Idle", "exit Idle", "exited Idle", "enter Hit", "entered Hit", "Say hit0 @0",
        }, journal);

        journal.Clear();
        a.SetTrigger("Walk");
        // The three updates match the three lines expected below. Walk is entered as the fade
        // starts, both states are updated while it runs, and Hit is exited only when it has
        // finished.
        a.Update(0.1f);
        a.Update(0.25f);
        a.Update(0.25f);
        Assert.Equal(new[]
        {
            "update Hit", "enter Walk", "entered Walk",
            "update Hit", "update Walk",
            "update Hit", "update Walk", "exit Hit", "exited Hit",
        }, journal);
        Assert.Same(a.GetBehaviours<JournalBehaviour>()[0].Animator, a);
    }

    [Fact]
    public void EachAnimatorGetsItsOwnStateBehaviour()
    {
        var c = new AnimatorController();
        c.AddState("S").AddStateMachineBehaviour<CountingBehaviour>();
        var (_, a, _) = Animated(c, "a");
        var (_, b, _) = Animated(c, "b");

        a.Update(0.1f);
        a.Update(0.1f);
        b.Update(0.1f);

        // The first update only enters the state, so two updates count as 1 and b's single update
        // as 0. With one shared behaviour, b would report 1 as well.
        Assert.Equal(1, a.GetBehaviour<CountingBehaviour>()!.Updates);
        Assert.Equal(0, b.GetBehaviour<CountingBehaviour>()!.Updates);
    }

    [Fact]
    public void StateSpeedAndItsMultiplierParameterAndAnimatorSpeedCompound()
    {
        var c = new AnimatorController().AddFloat("Pace", 2f);
        c.AddState("Run", AnimationClip.Create("Run", 4f).Looping()).WithSpeed(0.5f).WithSpeedParameter("Pace");
        var (_, a, _) = Animated(c);
        a.speed = 3f;

        // The speeds multiply: 0.5 × 2 × 3 = 3 s of clip time for 1 s, and 3 / 4 = 0.75. The state
        // info reports the state's speed and its multiplier apart, without the animator's 3.
        a.Update(1f);

        var info = a.GetCurrentAnimatorStateInfo(0);
        Assert.Equal(0.75f, info.normalizedTime);
        Assert.Equal(0.5f, info.speed);
        Assert.Equal(2f, info.speedMultiplier);
    }

    /// <summary>
    /// State info is asked for a name rather than giving one, so the known names are tried in turn.
    /// A state outside the list shows up as "?" in the journal.
    /// </summary>
    private static string Name(AnimatorStateInfo info) =>
        new[] { "Idle", "Hit", "Walk" }.FirstOrDefault(info.IsName) ?? "?";

    /// <summary>
    /// Writes each callback to the shared journal under the name of the state it was called for,
    /// which during a fade tells the two states apart.
    /// </summary>
    private sealed class JournalBehaviour(List<string> journal) : StateMachineBehaviour
    {
        /// <summary>
        /// Set on entry, so the test can check that the behaviour was handed the animator that owns
        /// it.
        /// </summary>
        public Animator? Animator;

        public override void OnStateEnter(Animator animator, AnimatorStateInfo stateInfo, int layerIndex)
        {
            Animator = animator;
            journal.Add($"enter {Name(stateInfo)}");
        }

        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => journal.Add($"update {Name(stateInfo)}");
        public override void OnStateExit(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => journal.Add($"exit {Name(stateInfo)}");
    }

    /// <summary>
    /// Counts update callbacks per instance, which shows whether two animators share a behaviour.
    /// </summary>
    private sealed class CountingBehaviour : StateMachineBehaviour
    {
        public int Updates;
        public override void OnStateUpdate(Animator animator, AnimatorStateInfo stateInfo, int layerIndex) => Updates++;
    }
}
