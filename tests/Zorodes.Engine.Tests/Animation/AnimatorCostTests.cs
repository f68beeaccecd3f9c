/*
 * Guards the per-frame cost of animation: 200 animators share one controller and must run without
 * allocating once they are warm. The test triggers and steps them through every state first, then
 * measures 120 more frames in which events fire and a few animators change state. A count of
 * received events proves that the measured frames did real work.
 */
using System.Numerics;
using Zorodes.Engine.Animation;

namespace Zorodes.Engine.Tests.Animation;

public sealed class AnimatorCostTests : AnimationTestBase
{
    [Fact]
    public void PlayingAnimatorsDoNotAllocatePerFrameEvenWhileFiringEventsAndTransitions()
    {
        var c = new AnimatorController("tile").AddTrigger("LevelUp").AddFloat("Pace", 1f);
        var idle = c.AddState("Idle", AnimationClip.Create("Idle", 0.5f).Looping()
            .Event(0.1f, "Hit", 1).Event(0.2f, "Say", "x").Event(0.3f, "Tick")
            .ScaleTrack("", (0f, 1f), (0.25f, 1.1f), (0.5f, 1f))).WithSpeedParameter("Pace");
        var up = c.AddState("LevelUp", AnimationClip.Create("LevelUp", 0.3f).PositionTrack("", (0f, Vector3.Zero), (0.3f, Vector3.UnitY)));
        idle.AddTransition(up).When("LevelUp").WithDuration(0.1f);
        up.AddExitTransition(idle, 1f, 0.05f);
        var animators = new Animator[200];
        var receivers = new CountingReceiver[animators.Length];
        for (var i = 0; i < animators.Length; i++)
        {
            var go = new GameObject($"tile{i}");
            receivers[i] = go.AddComponent<CountingReceiver>();
            animators[i] = go.AddComponent<Animator>();
            animators[i].runtimeAnimatorController = c;
            animators[i].SetTrigger("LevelUp");
        }
        // Warm up: bind clips, build receiver caches, visit every state once.
        Step(animators, 60);
        // Taken after the warm-up, so only events from the measured frames count towards the check
        // below.
        var calls = receivers.Sum(r => r.Calls);

        var allocated = AllocationProbe.Least(() =>
        {
            for (var f = 0; f < 120; f++)
            {
                // Frames 0, 20, up to 100 each send one different animator through LevelUp and
                // back, so transitions fall inside the measurement too.
                if (f % 20 == 0) animators[f].SetTrigger("LevelUp");
                Step(animators, 1);
            }
        });

        // An idle cycle adds 3: Hit passes 1, Say passes a one-letter text and Tick adds 1. The
        // 120 frames last 2 s, or four cycles of 0.5 s, so asking for more than three per animator
        // leaves room for those that leave Idle.
        Assert.True(receivers.Sum(r => r.Calls) - calls > 200 * 3 * 3, "events kept firing");
        Assert.Equal(0, allocated);
    }

    private static void Step(Animator[] animators, int frames)
    {
        for (var f = 0; f < frames; f++)
            foreach (var a in animators) a.Update(1f / 60f);
    }

    private sealed class CountingReceiver : MonoBehaviour
    {
        public int Calls;
        public void Hit(int damage) => Calls += damage;
        public void Say(string text) => Calls += text.Length;
        public void Tick() => Calls++;
    }
}
