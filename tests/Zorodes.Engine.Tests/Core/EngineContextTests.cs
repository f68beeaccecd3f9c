/*
 * Checks that engine state belongs to the current EngineContext, so several games can live in one
 * process without touching each other. Enter makes a context current until its scope is disposed,
 * and the scopes nest. Calls such as PlayerLoop.RunFrame, Time.frameCount and
 * MainThread.IsInstalled then act on whichever context is current. The tests nest scopes, cross
 * awaits and run whole games on parallel threads, with Counter recording how often each behaviour
 * was started and updated.
 */
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Core;

public sealed class EngineContextTests
{
    private sealed class Counter : MonoBehaviour
    {
        public int Starts;
        public int Updates;

        protected override void Start() => Starts++;
        protected override void Update() => Updates++;
    }

    [Fact]
    public void A_test_collection_runs_in_an_engine_context_of_its_own()
    {
        Assert.NotSame(EngineContext.Process, EngineContext.Current);
    }

    [Fact]
    public void A_frame_that_enters_another_context_reads_that_one_until_it_leaves()
    {
        var frame = EngineContext.Current;
        var other = new EngineContext();
        EngineContext? inScope = null, afterScope = null, nextFrame = null;
        var hook = PlayerLoop.Register(PlayerLoopTiming.Update, () =>
        {
            // Switches context in the middle of a frame. Disposing the scope must bring back the
            // frame's own context, or the rest of that frame would work on the other game's state.
            using (EngineContext.Enter(other)) inScope = EngineContext.Current;
            afterScope = EngineContext.Current;
        });
        PlayerLoop.RunFrame(0.02, 0.02);
        hook.Dispose();
        // A second frame shows that the switch made inside the first one left nothing behind.
        using (PlayerLoop.Register(PlayerLoopTiming.Update, () => nextFrame = EngineContext.Current))
            PlayerLoop.RunFrame(0.02, 0.04);

        Assert.Same(other, inScope);
        Assert.Same(frame, afterScope);
        Assert.Same(frame, nextFrame);
        Assert.Same(frame, EngineContext.Current);
    }

    [Fact]
    public void Objects_made_in_one_context_are_not_stepped_by_another()
    {
        Counter inA;
        using (EngineContext.Enter(new EngineContext()))
        {
            inA = new GameObject("a").AddComponent<Counter>();
            // With the inner context current, RunFrame steps only "b" and advances only the inner
            // clock.
            using (EngineContext.Enter(new EngineContext()))
            {
                new GameObject("b").AddComponent<Counter>();
                PlayerLoop.RunFrame(0.02, 0.02);
                Assert.Equal(1, Time.frameCount);
            }
            // The outer context is current again: its object has had no update and its own frame
            // count is still 0.
            Assert.Equal(0, inA.Updates);
            Assert.Equal(0, Time.frameCount);
            PlayerLoop.RunFrame(0.02, 0.02);
        }
        Assert.Equal(1, inA.Updates);
    }

    [Fact]
    public async Task The_context_follows_awaits_onto_other_threads()
    {
        var mine = new EngineContext();
        using (EngineContext.Enter(mine))
        {
            // Task.Run continues on a pool thread, and the code after Task.Yield may resume on
            // another one, so the context has to travel with the async flow and not with the
            // thread.
            await Task.Run(() => Assert.Same(mine, EngineContext.Current));
            await Task.Yield();
            Assert.Same(mine, EngineContext.Current);
        }
    }

    // Games stepped on several threads at once each keep their own start list, hooks, clock and routines.
    [Fact]
    public void Games_stepped_side_by_side_never_see_each_other()
    {
        const int games = 8;
        const int frames = 200;
        var failures = new List<Exception>();
        var threads = Enumerable.Range(0, games).Select(_ => new Thread(() =>
        {
            try
            {
                // Entered inside the thread's own body, so each of the eight threads works in a
                // context that no other one has.
                using var scope = EngineContext.Enter(new EngineContext());
                var hookCalls = 0;
                using var hook = PlayerLoop.Register(PlayerLoopTiming.Update, () => hookCalls++);
                var counters = new List<Counter>();
                for (var f = 1; f <= frames; f++)
                {
                    // New behaviours each frame keep the start list busy while the other games walk theirs.
                    counters.Add(new GameObject("c").AddComponent<Counter>());
                    // Keeps four behaviours: from the fifth frame on, each new one pushes out the
                    // oldest. Destroy is deferred, so the oldest goes at the end of the RunFrame
                    // below.
                    if (counters.Count > 4)
                    {
                        EngineObject.Destroy(counters[0].gameObject);
                        counters.RemoveAt(0);
                    }
                    PlayerLoop.RunFrame(0.02, f * 0.02);
                }
                Assert.Equal(frames, Time.frameCount);
                Assert.Equal(frames, hookCalls);
                // Includes the behaviour made in the last frame, as RunFrame starts new ones
                // before it updates them.
                Assert.All(counters, c => Assert.Equal(1, c.Starts));
                Assert.Equal(4, World.UpdateCount);
                Assert.Equal(0, World.UnhandledExceptions);
            }
            catch (Exception ex)
            {
                // An exception that leaves a thread's body would end the process, so failures are
                // gathered and checked after the joins. List isn't thread-safe, hence the lock.
                lock (failures) failures.Add(ex);
            }
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());
        Assert.Empty(failures);
    }

    [Fact]
    public void Each_context_has_its_own_main_thread()
    {
        // On a thread of its own: installing sets that thread's synchronization context.
        bool? installedHere = null, installedInOther = null;
        var t = new Thread(() =>
        {
            using var scope = EngineContext.Enter(new EngineContext());
            MainThread.Install();
            installedHere = MainThread.IsMainThread;
            // Still the same thread, but the new context has had no Install of its own, so it must
            // report none.
            using (EngineContext.Enter(new EngineContext())) installedInOther = MainThread.IsInstalled;
            SynchronizationContext.SetSynchronizationContext(null);
        });
        t.Start();
        t.Join();
        Assert.True(installedHere);
        Assert.False(installedInOther);
    }

    [Fact]
    public void One_games_reset_leaves_another_games_signal_set()
    {
        // One signal object is used in both contexts, but whether it is set is stored per context:
        // set in the outer, unset in the inner.
        var signal = new ReadySignal();
        using (EngineContext.Enter(new EngineContext()))
        {
            signal.Set();
            using (EngineContext.Enter(new EngineContext()))
            {
                Assert.False(signal.IsSet);
                PlayerLoop.ResetAll();
            }
            // The reset ran while the inner context was current, so the outer context's value must
            // survive it.
            Assert.True(signal.IsSet);
        }
    }
}
