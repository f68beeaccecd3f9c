/*
 * Builds the icons once and then only keeps them in step with their offers. Initialize starts Run,
 * which waits for the HUD, lets CreateIcons fill _views and _timers, and then calls Subscribe.
 * Subscribe ties clicks, offer changes and countdowns to the controllers and sets each icon's
 * first state through Apply. A game reload drops those ties and runs Subscribe again on the same
 * HUD and the same icons. CreateIcons must come first, because Subscribe pairs controllers and
 * views by index.
 */
using System.Reactive.Disposables;

namespace SpecialOffers.Implementations;

/// <summary>
/// Puts one HUD icon per offer controller under the HUD's offers column once the HUD exists, shows or hides it
/// after every change of its offer, checks the premium icon again on each return to the board; a countdown follows
/// its offer's clock.
/// </summary>
public sealed class SpecialOfferHudController(List<ISpecialOfferController> controllers, SpecialOffersSo assets, Func<CancellationToken, Task<GameUI>> hud) : Initializable.Interfaces.IInitializable, IDisposable
{
    private readonly List<ISpecialOfferController> _controllers = controllers;
    private readonly SpecialOffersSo _assets = assets;
    private readonly Func<CancellationToken, Task<GameUI>> _hud = hud;
    /// <summary>
    /// Runs parallel to _controllers: entry i belongs to controller i and is null when its type has
    /// no template.
    /// </summary>
    private readonly List<SpecialOfferHudView?> _views = new();
    private readonly List<SpecialOfferHudViewWithTimer> _timers = new();
    private readonly CancellationTokenSource _disposed = new();
    /// <summary>
    /// Holds what one Subscribe call made; a reload disposes it and puts a new one in, since a
    /// disposed CompositeDisposable disposes whatever is added to it.
    /// </summary>
    private CompositeDisposable _subscriptions = new();
    private GameUI? _subscribedHud;

    [Zorodes.Engine.DI.Inject]
    public SpecialOfferHudController(List<ISpecialOfferController> controllers, SpecialOffersSo assets)
        : this(controllers, assets, static ct => GameUI.WhenBuilt(ct))
    {
    }

    public IReadOnlyList<SpecialOfferHudView?> Views => _views;

    public void Initialize() => Run(_disposed.Token).Forget();

    private async Task Run(CancellationToken ct)
    {
        try
        {
            var hud = await _hud(ct);
            if (hud.SpecialOffersHudRoot is not { } root)
            {
                Log.Warning("[SpecialOfferHudController] The HUD has no offers column; the offers get no icons");
                return;
            }
            CreateIcons(root);
            Subscribe(hud);
        }
        catch (OperationCanceledException)
        {
        }
    }

    private void CreateIcons(Transform root)
    {
        foreach (var controller in _controllers)
        {
            var template = _assets.GetNewSpecialOfferHudView(controller.SpecialOfferType);
            if (template is null) Log.Error($"[SpecialOfferHudController] No HUD icon template for {controller.SpecialOfferType}");
            var view = template?.Instantiate(root);
            // The null is added too, because skipping it would shift later views onto the wrong
            // controllers.
            _views.Add(view);
            if (view is SpecialOfferHudViewWithTimer timer) _timers.Add(timer);
        }
    }

    private void Subscribe(GameUI hud)
    {
        // Removing before adding leaves one handler however often Subscribe runs, as it does after
        // each reload.
        Game.GameReloaded -= OnGameReloaded;
        Game.GameReloaded += OnGameReloaded;
        _subscribedHud = hud;
        hud.StateChanged -= OnHudStateChanged;
        hud.StateChanged += OnHudStateChanged;
        for (var i = 0; i < _controllers.Count && i < _views.Count; i++)
        {
            var controller = _controllers[i];
            if (_views[i] is { } view) _subscriptions.Add(view.OnClick.Subscribe(_ => controller.Show(false)));
            _subscriptions.Add(controller.OnUpdated.Subscribe(Apply));
            // StarterPackController reports through a plain Subject, which replays nothing to a
            // late subscriber, so the current state is applied here by hand.
            Apply(controller.SpecialOfferType);
        }
        BindTimers();
    }

    /// <summary>Shows or hides the first icon of the type as the first controller of that type says.</summary>
    public void Apply(ESpecialOfferType type)
    {
        var controller = _controllers.FirstOrDefault(c => c.SpecialOfferType == type);
        var view = _views.FirstOrDefault(v => v is not null && v.Type == type);
        // A type without a controller or an icon is passed over, so OnHudStateChanged can ask for
        // PremiumPack without checking that either exists.
        if (controller is null || view is null) return;
        if (controller.ShouldHideOffer()) view.Hide();
        else view.Show();
    }

    private void BindTimers()
    {
        foreach (var timer in _timers)
        {
            var controller = _controllers.FirstOrDefault(c => c.SpecialOfferType == timer.Type);
            if (controller is not null) _subscriptions.Add(controller.Timer.Bind(timer.SetTimer));
        }
    }

    private void OnHudStateChanged(EGameUIState state)
    {
        if (state == EGameUIState.Rovuvora) Apply(ESpecialOfferType.PremiumPack);
    }

    private void OnGameReloaded()
    {
        _subscriptions.Dispose();
        _subscriptions = new CompositeDisposable();
        // Only Subscribe listens for the reload, so the HUD is there.
        Subscribe(_subscribedHud!);
    }

    public void Dispose()
    {
        // Ends a Run that is still waiting for the HUD; its cancellation exception is swallowed
        // there.
        _disposed.Cancel();
        _disposed.Dispose();
        _subscriptions.Dispose();
        Game.GameReloaded -= OnGameReloaded;
        // The HUD may never have been built, or may be destroyed before this controller, hence
        // both checks.
        if (_subscribedHud is not null && _subscribedHud.IsAlive()) _subscribedHud.StateChanged -= OnHudStateChanged;
    }
}
