/// <summary>
/// Gives the HUD one of its screens once the HUD is up and initialized, keeping a screen the HUD already has; a
/// command that needs the screen earlier attaches it on demand.
/// </summary>
public abstract class HudScreenController<TScreen> : IContainerInitializable, IDisposable where TScreen : UIScreen
{
    private readonly CancellationTokenSource _cts = new();

    protected TScreen? Attached { get; private set; }

    public void Initialize() => AttachWhenReady().Forget();

    /// <summary>Attaches now when the HUD is up and nothing is attached yet; what a command that needs it calls.</summary>
    public bool EnsureAttached()
    {
        if (Attached.IsAlive()) return true;
        if (!GameUI.inst.IsAlive()) return false;
        Attach(GameUI.inst!);
        return true;
    }

    /// <summary>Builds the screen for this HUD unless it already has one.</summary>
    public void Attach(GameUI hud)
    {
        ref var slot = ref Slot(hud);
        if (slot.IsAlive() && slot is TScreen existing)
        {
            Attached = existing;
            return;
        }
        var screen = Create();
        EngineObject.DontDestroyOnLoad(screen.gameObject);
        Bind(screen);
        slot = screen;
        Attached = screen;
    }

    public void Dispose()
    {
        _cts.CancelAndDispose();
    }

    /// <summary>The HUD's field that holds this screen.</summary>
    protected abstract ref UIScreen? Slot(GameUI hud);

    protected abstract TScreen Create();

    /// <summary>Hands the new screen the services it works with.</summary>
    protected abstract void Bind(TScreen screen);

    private async Task AttachWhenReady()
    {
        try
        {
            await GameUI.WhenInitialized(_cts.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        EnsureAttached();
    }
}
