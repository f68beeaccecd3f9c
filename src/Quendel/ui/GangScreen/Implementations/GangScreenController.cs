using Hero.Interfaces;
using ItemVisuals.Interfaces;
using Shop.Implementations;
using ZorodeCards.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

namespace GangScreen.Implementations;

/// <summary>Gives the HUD its gang screen once the HUD is up; the HUD's gang button opens it.</summary>
public sealed class GangScreenController : IContainerInitializable, IDisposable
{
    private readonly IZorodesStorage _storage;
    private readonly IZorodeRarityDetailsProvider _rules;
    private readonly IHeroStorage? _heroStorage;
    private readonly ShopUiController? _shop;
    private readonly IZorodeVisualProvider? _visuals;
    private readonly CancellationTokenSource _cts = new();

    public GangScreenController(IZorodesStorage storage, IZorodeRarityDetailsProvider rules, [InjectOptional] IHeroStorage? heroStorage = null,
        [InjectOptional] ShopUiController? shop = null, [InjectOptional] IZorodeVisualProvider? visuals = null)
    {
        _storage = storage;
        _rules = rules;
        _heroStorage = heroStorage;
        _shop = shop;
        _visuals = visuals;
    }

    public Views.GangScreen? Screen { get; private set; }

    public void Initialize() => AttachWhenReady().Forget();

    /// <summary>Attaches now when the HUD is up and nothing is attached yet; what a command that needs it calls.</summary>
    public bool EnsureAttached()
    {
        if (Screen.IsAlive()) return true;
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

    /// <summary>Builds the screen for this HUD unless it already has one.</summary>
    public void Attach(GameUI hud)
    {
        if (hud.gangScreen.IsAlive() && hud.gangScreen is Views.GangScreen existing)
        {
            Screen = existing;
            return;
        }
        var screen = Views.GangScreenBuilder.Create(_visuals);
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        screen.Setup(_storage, _heroStorage, _shop, _rules);
        hud.gangScreen = screen;
        Screen = screen;
    }

    public void Dispose()
    {
        _cts.Cancel();
        _cts.Dispose();
    }
}
