using Map.Implementations;
using PlaceHolders.Implementations;
using Platform.Implementations;
using Premium.Implementations;
using Quests.Implementations;
using Shop.Implementations;
using ZorodeCore.Implementations;

namespace Quendel.Tests.AppEntry;

/// <summary>What the features wait for during the boot: each one's signal, against the boot that sets it.</summary>
public sealed class ReadinessBootTests : IDisposable
{
    private readonly BootedGame _boot = new();

    public static TheoryData<string> Signals =>
    [
        "game", "ready", "hud built", "hud initialized", "board", "quests", "player data", "zorodes", "database", "economy",
        "shop prices", "premium pack", "anchors",
    ];

    private static Task Wait(string signal) => signal switch
    {
        "game" => Game.WhenCreated(),
        "ready" => Game.Ready,
        "hud built" => GameUI.WhenBuilt(),
        "hud initialized" => GameUI.WhenInitialized(),
        "board" => MapBehaviour.WhenInitialized(),
        "quests" => QuestManager.WhenStarted(),
        "player data" => PlatformController.WhenUserDataReady(),
        "zorodes" => ZorodeManager.WhenStarted(),
        "database" => VornDB.WhenRegistered(),
        "economy" => global::Economy.WhenInitialized(),
        "shop prices" => ShopPurchaseController.WhenCreated(),
        "premium pack" => PremiumPackController.WhenReady(),
        "anchors" => PlaceHolderDataProvider.WhenCreated(),
        _ => throw new ArgumentOutOfRangeException(nameof(signal), signal, null),
    };

    // What the old polls looked at; null for the boot stage, which hands over nothing.
    private static object? Producer(string signal) => signal switch
    {
        "game" => Game.inst,
        "hud built" or "hud initialized" => GameUI.inst,
        "board" => MapBehaviour.inst,
        "quests" => QuestManager.inst,
        "player data" => PlatformController.Instance,
        "zorodes" => ZorodeManager.inst,
        "database" => VornDB.inst,
        "economy" => global::Economy.inst,
        "shop prices" => ShopPurchaseController.Instance,
        "premium pack" => PremiumPackController.Instance,
        "anchors" => PlaceHolderDataProvider.Instance,
        _ => null,
    };

    private static object? Result(Task task) => task.GetType().GetProperty(nameof(Task<object>.Result))?.GetValue(task);

    [Theory]
    [MemberData(nameof(Signals))]
    public void A_wait_begun_after_the_boot_goes_on_at_once_and_one_begun_before_the_next_boot_waits_for_it(string signal)
    {
        // A returning player: the start asks nothing, so the player's data settles in a headless boot too.
        _boot.GiveConsent();
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        var late = Wait(signal);

        // No frame in between: a feature that starts late is not held back by a readiness it missed.
        Assert.True(late.IsCompletedSuccessfully, signal + " was not set by the boot");
        var first = Producer(signal);
        if (first is not null) Assert.Same(first, Result(late));

        _boot.Relaunch();
        var early = Wait(signal);
        Assert.False(early.IsCompleted, signal + " was still set after a fresh boot");
        _boot.Launch();
        Assert.NotEqual(-1, _boot.RunUntilReady());
        _boot.Frame();

        Assert.True(early.IsCompletedSuccessfully, signal + " was not set by the second boot");
        if (first is null) return;
        Assert.Same(Producer(signal), Result(early));
        Assert.NotSame(first, Result(early));
    }

    public void Dispose() => _boot.Dispose();
}
