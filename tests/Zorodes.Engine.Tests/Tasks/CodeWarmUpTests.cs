using System.Runtime;
using System.Runtime.CompilerServices;
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

/// <summary>
/// What the warm-up compiled is not compiled again by the first call. Each case has a type of its own that nothing
/// else touches, so its methods are still uncompiled when the case starts.
/// </summary>
public sealed class CodeWarmUpTests
{
    public interface IStore
    {
        int Get(int key);
        int Count { get; }
    }

    // The shape of most of the game's services: a sealed class that fills an interface.
    public sealed class SealedStore : IStore
    {
        private int _seen;
        public int Get(int key) => key + _seen++;
        public int Count => _seen;
    }

    public class OpenStore : IStore
    {
        private int _seen;
        public int Get(int key) => key * 2 + _seen++;
        public int Count => _seen + 1;
    }

    public abstract class Storage<TModel> where TModel : new()
    {
        protected TModel Model { get; } = new();
    }

    public sealed class ModelStore : Storage<List<int>>, IStore
    {
        public int Get(int key) => Model.Count + key;
        public int Count => Model.Count;
    }

    // Its lambda captures a local, so its body lives in a nested closure type.
    public sealed class Counter
    {
        public int CountAbove(List<int> values, int floor) => values.Count(v => v > floor);
    }

    [Fact]
    public void A_type_warmed_with_its_nested_types_compiles_nothing_for_its_lambdas()
    {
        foreach (var piece in CodeWarmUp.TypesAndNested(typeof(Counter))) piece();
        var counter = new Counter();
        var values = new List<int> { 1, 5, 9 };
        values.Count(static v => v > 0);
        Func<Counter, int> call = c => c.CountAbove(values, 4);
        RuntimeHelpers.PrepareMethod(call.Method.MethodHandle);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var above = call(counter);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.Equal(2, above);
        Assert.Equal(0, compiled);
    }

    public static TheoryData<string> Stores => new() { nameof(SealedStore), nameof(OpenStore), nameof(ModelStore) };

    [Theory]
    [MemberData(nameof(Stores))]
    public void An_interface_method_warmed_up_compiles_nothing_on_its_first_call(string name)
    {
        IStore store = name switch
        {
            nameof(SealedStore) => new SealedStore(),
            nameof(OpenStore) => new OpenStore(),
            _ => new ModelStore(),
        };
        foreach (var piece in CodeWarmUp.Types([store.GetType()])) piece();
        Func<IStore, int> call = static s => s.Get(3) + s.Count;
        RuntimeHelpers.PrepareMethod(call.Method.MethodHandle);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        call(store);
        Assert.Equal(0, JitInfo.GetCompiledMethodCount(currentThread: true) - before);
    }

    // Awaits a task and a result, as a feature waits for a ready signal: its state machine is a value type of its own.
    public sealed class Waiting
    {
        public int Seen;

        public async Task WaitFor(Task ready, Task<int> value)
        {
            await ready;
            Seen = await value;
        }
    }

    [Fact]
    public void An_awaiting_method_warmed_up_compiles_nothing_when_it_starts_waits_and_resumes()
    {
        // Warmed on another thread, as the boot does: what a thread compiles is counted for it alone.
        var warm = new Thread(static () =>
        {
            foreach (var piece in CodeWarmUp.TypesAndNested(typeof(Waiting)).Concat(CodeWarmUp.AsyncResumes(typeof(Waiting), nameof(Waiting.WaitFor)))) piece();
        });
        warm.Start();
        warm.Join();
        // The task sources and awaiters the case itself uses, compiled by another method's wait first.
        var other = new TaskCompletionSource<int>();
        var warmed = Other(other.Task);
        other.SetResult(1);
        Assert.True(warmed.IsCompletedSuccessfully);
        var waiting = new Waiting();
        var ready = new TaskCompletionSource();
        var value = new TaskCompletionSource<int>();
        Func<Task> start = () => waiting.WaitFor(ready.Task, value.Task);
        RuntimeHelpers.PrepareMethod(start.Method.MethodHandle);

        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var task = start();
        ready.SetResult();
        value.SetResult(7);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;
        Assert.True(task.IsCompletedSuccessfully);
        Assert.Equal(7, waiting.Seen);
        Assert.Equal(0, compiled);
    }

    private static async Task<int> Other(Task<int> value) => await value + await Task.FromResult(0);

    [Fact]
    public void A_method_name_the_type_no_longer_has_is_skipped()
    {
        Assert.Empty(CodeWarmUp.AsyncResumes(typeof(Waiting), "Gone"));
    }
}
