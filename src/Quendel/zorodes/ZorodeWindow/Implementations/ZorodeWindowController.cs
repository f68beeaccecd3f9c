using Hero.Interfaces;
using ItemVisuals.Interfaces;
using Rewards.Interfaces;
using Shop.Implementations;
using Stats.Interfaces;
using Tutorial.Interfaces;
using ZorodeCards.Interfaces;
using ZorodeWindow.Views;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

namespace ZorodeWindow.Implementations;

/// <summary>Gives the HUD its zorode window once the HUD is up, with the services the window works with.</summary>
public sealed class ZorodeWindowController : IContainerInitializable, IDisposable
{
    private readonly IZorodesStorage _storage;
    private readonly IZorodeRarityDetailsProvider _rules;
    private readonly IStatIconProvider? _statIcons;
    private readonly ShopUiController? _shop;
    private readonly IRewardController? _rewards;
    private readonly IHeroStorage? _heroStorage;
    private readonly ITutorialController? _tutorial;
    private readonly IZorodeVisualProvider? _visuals;
    private readonly CancellationTokenSource _cts = new();

    public ZorodeWindowController(IZorodesStorage storage, IZorodeRarityDetailsProvider rules, [InjectOptional] IStatIconProvider? statIcons = null,
        [InjectOptional] ShopUiController? shop = null, [InjectOptional] IRewardController? rewards = null, [InjectOptional] IHeroStorage? heroStorage = null,
        [InjectOptional] ITutorialController? tutorial = null, [InjectOptional] IZorodeVisualProvider? visuals = null)
    {
        _storage = storage;
        _rules = rules;
        _statIcons = statIcons;
        _shop = shop;
        _rewards = rewards;
        _heroStorage = heroStorage;
        _tutorial = tutorial;
        _visuals = visuals;
    }

    public ZorodeWindowView? Window { get; private set; }

    public void Initialize() => AttachWhenReady().Forget();

    /// <summary>Attaches now when the HUD is up and nothing is attached yet; what a command that needs it calls.</summary>
    public bool EnsureAttached()
    {
        if (Window.IsAlive()) return true;
        if (!GameUI.inst.IsAlive()) return false;
        Attach(GameUI.inst!);
        return true;
    }

    private async Task AttachWhenReady()
    {
        try
        {
            await GameTask.WaitUntil(static () => GameUI.inst.IsAlive() && GameUI.inst!.IsInitialized, _cts.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        EnsureAttached();
    }

    public void Attach(GameUI hud)
    {
        if (hud.zorodeWindowView.IsAlive() && hud.zorodeWindowView is ZorodeWindowView existing)
        {
            Window = existing;
            return;
        }
        var window = ZorodeWindowBuilder.Create(_visuals);
        EngineObject.DontDestroyOnLoad(window.gameObject);
        window.InstallBindings(_statIcons, _shop, _rewards, _heroStorage, _storage, _rules, _tutorial);
        hud.zorodeWindowView = window;
        Window = window;
    }

    public void Dispose()
    {
        _cts.Cancel();
        _cts.Dispose();
    }
}
