using AppEntry.Implementations;
using Zorodes.Engine.Hosting;

namespace Quendel.Tests.AppEntry;

/// <summary>
/// The boot steps the features bind, in the order the container resolves them: what the game relies on holds as an
/// order, and a step whose predecessor is gone or which waits on itself stops the boot by name.
/// </summary>
public sealed class BootOrderTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public void Dispose() => _boot.Dispose();

    private IReadOnlyList<BootStep> Bound()
    {
        _boot.Launch();
        return _boot.Resolve<GameBootSequence>().Order;
    }

    [Theory]
    [InlineData(BootStage.PreLoad, new[] { "core services", "forced update", "language", "music and sound", "start assets", "store" })]
    [InlineData(BootStage.PostLoad, new[] { "UI", "board", "board scene", "district assets", "district world", "effects", "hero and economy", "player data", "quests" })]
    public void Each_stage_holds_its_steps_and_preload_runs_first(BootStage stage, string[] names)
    {
        var order = Bound().ToList();

        Assert.Equal(names, order.Where(s => s.Stage == stage).Select(static s => s.Name).Order(StringComparer.Ordinal));
        var lastPre = order.FindLastIndex(static s => s.Stage == BootStage.PreLoad);
        Assert.All(order.Skip(lastPre + 1), static s => Assert.Equal(BootStage.PostLoad, s.Stage));
    }

    [Theory]
    // The language is chosen with the UI's first half up, and the update popup speaks it.
    [InlineData("core services", "language")]
    [InlineData("language", "forced update")]
    // No download when the build must be updated first.
    [InlineData("forced update", "start assets")]
    [InlineData("start assets", "store")]
    [InlineData("store", "music and sound")]
    // Nothing reads the player's data before consent, sign-in and the cloud save are settled.
    [InlineData("player data", "board")]
    [InlineData("board", "district assets")]
    [InlineData("store", "district assets")]
    [InlineData("district assets", "hero and economy")]
    [InlineData("hero and economy", "UI")]
    [InlineData("UI", "effects")]
    // A quest completed at start-up finds the HUD, the effects and the achievements listening.
    [InlineData("effects", "quests")]
    [InlineData("quests", "board scene")]
    [InlineData("board scene", "district world")]
    public void A_step_runs_after_the_one_it_needs(string first, string then)
    {
        var names = Bound().Select(static s => s.Name).ToList();

        Assert.InRange(names.IndexOf(first), 0, names.IndexOf(then) - 1);
    }

    [Theory]
    [InlineData("core services", "The boot step 'language' comes after 'core services', which no feature binds")]
    [InlineData("store", "The boot step 'music and sound' comes after 'store', which no feature binds")]
    [InlineData("player data", "The boot step 'board' comes after 'player data', which no feature binds")]
    public void A_step_whose_predecessor_is_not_bound_stops_the_order_by_name(string removed, string message)
    {
        Bound();
        var steps = _boot.Launcher!.Context.Container.ResolveAll<BootStep>().Where(s => s.Name != removed).ToList();

        Assert.Equal(message, Assert.Throws<BootOrderException>(() => BootOrder.Resolve(steps)).Message);
    }

    public sealed class Step(string name, BootStage stage, params string[] after) : SyncBootStep(name, stage, after)
    {
        protected override void Run(Game board) { }
    }

    public static TheoryData<Step[], string> Broken => new()
    {
        { [new Step("a", BootStage.PreLoad, "b"), new Step("b", BootStage.PreLoad, "c"), new Step("c", BootStage.PreLoad, "a"), new Step("d", BootStage.PreLoad)],
            "The PreLoad boot steps wait on each other in a cycle: a, b, c" },
        { [new Step("a", BootStage.PreLoad, "b"), new Step("b", BootStage.PostLoad)], "The boot step 'a' (PreLoad) comes after 'b', which runs later (PostLoad)" },
        { [new Step("a", BootStage.PreLoad), new Step("a", BootStage.PostLoad)], "Two boot steps are named 'a' (Step, Step)" },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void Steps_that_cannot_be_ordered_are_named(Step[] steps, string message) =>
        Assert.Equal(message, Assert.Throws<BootOrderException>(() => BootOrder.Resolve(steps)).Message);

    [Fact]
    public void Steps_free_to_go_keep_their_binding_order_whatever_comes_after_them()
    {
        Step[] steps = [new Step("late", BootStage.PostLoad), new Step("c", BootStage.PreLoad, "a"), new Step("b", BootStage.PreLoad), new Step("a", BootStage.PreLoad)];

        Assert.Equal(["b", "a", "c", "late"], BootOrder.Resolve(steps).Select(static s => s.Name));
    }

    [Fact]
    public void A_bare_root_runs_the_steps_the_installers_bind_in_the_same_order()
    {
        var bound = Bound().Select(static s => s.GetType()).ToList();

        var bare = BareBoot.Sequence(new Zorodes.Engine.DI.DiContainer()).Order.Select(static s => s.GetType());

        Assert.Equal(bound, bare);
    }

    [Fact]
    public void A_returning_player_boots_in_the_order_the_game_relies_on_and_the_trace_times_each_step()
    {
        _boot.GiveConsent();
        _boot.Launch(headless: false);
        var order = _boot.Resolve<GameBootSequence>().Order.Select(static s => $"{s.Stage}: {s.Name}").ToList();

        Assert.NotEqual(-1, _boot.RunUntilReady());

        var lines = _boot.Logs.Infos.ToList();
        int At(string start) => lines.FindIndex(l => l.StartsWith(start, StringComparison.Ordinal));
        // The tables arrive before they are read, and both before the game root's boot.
        string[] start = ["remote tables at ", "DataInitialize at ", "Initialize at ", "PreLoad at "];
        for (var i = 1; i < start.Length; i++) Assert.InRange(At(StartupTrace.Tag + start[i - 1]), 0, At(StartupTrace.Tag + start[i]) - 1);
        // The consent is settled before the player signs in, and the player's data before the step that reads it.
        Assert.InRange(At("[PlatformController] EnsureConsentAsync - IsConsentGiven"), 0, At("[PlatformController] await _authController.SignIn()") - 1);
        Assert.InRange(At("[PlatformController] User data is ready"), 0, At("[Game] PostLoad: player data ready") - 1);
        var traced = lines.Where(static l => l.StartsWith(StartupTrace.Tag, StringComparison.Ordinal) && l.Contains(", took ", StringComparison.Ordinal))
            .Select(static l => l[StartupTrace.Tag.Length..l.IndexOf(" at ", StringComparison.Ordinal)]);
        Assert.Equal(order, traced);
    }
}
