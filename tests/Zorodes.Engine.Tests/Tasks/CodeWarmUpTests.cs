using System.Runtime.CompilerServices;
using Zorodes.Engine.Tasks;

namespace Zorodes.Engine.Tests.Tasks;

/// <summary>Compiling ahead the async methods of a type, whatever their builder and awaiters, and calling them after.</summary>
public sealed class CodeWarmUpTests
{
    private sealed class AsyncShapes
    {
        public int Calls;

        public async Task Plain() { await Task.Yield(); Calls++; }

        public async Task<int> WithResult() { await Task.Delay(1).ConfigureAwait(false); return ++Calls; }

        public async ValueTask Value() { await new ValueTask(Task.CompletedTask); Calls++; }

        public async void Fire() { await Task.CompletedTask; Calls++; }

        public async Task Generic<T>(T value) { await Task.Yield(); Calls += value is null ? 0 : 1; }

        public async IAsyncEnumerable<int> Stream() { await Task.Yield(); yield return ++Calls; }
    }

    public static TheoryData<string> Machines() => new(typeof(AsyncShapes).GetNestedTypes(System.Reflection.BindingFlags.NonPublic)
        .Where(static t => typeof(IAsyncStateMachine).IsAssignableFrom(t)).Select(static t => t.Name));

    [Theory]
    [MemberData(nameof(Machines))]
    public async Task Every_kind_of_async_method_warms_up_without_a_fault_and_still_runs(string machine)
    {
        var type = typeof(AsyncShapes).GetNestedTypes(System.Reflection.BindingFlags.NonPublic).Single(t => t.Name == machine);

        foreach (var piece in CodeWarmUp.Types([type])) piece();

        var shapes = new AsyncShapes();
        await shapes.Plain();
        Assert.Equal(2, await shapes.WithResult());
        await shapes.Value();
        shapes.Fire();
        await shapes.Generic("x");
        Assert.Equal(5, shapes.Calls);
    }
}
