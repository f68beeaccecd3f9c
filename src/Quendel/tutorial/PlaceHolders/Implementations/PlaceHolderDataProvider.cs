/*
 * Turns a target into a snapshot of the place on screen where a tooltip or tutorial step should
 * point. Fixed anchors arrive through PlaceHolderView.Register and wait in a dictionary kept per
 * game context, while GetPlaceHolderData searches live screens for targets that depend on a place
 * id. Both routes normally end in Snapshot, though the season pass targets can return a finished
 * record directly. A failed search is logged and gives null, which callers such as
 * TooltipController take as nothing to show.
 */
namespace PlaceHolders.Implementations;

/// <summary>
/// Where the tooltips and tutorial steps point. Screens register their anchors here, each target once; cards, quest
/// lines and the season pass are found by special look-ups with a place id.
/// </summary>
public sealed class PlaceHolderDataProvider : IPlaceHolderDataProvider
{
    private static readonly ServiceForward<PlaceHolderDataProvider> _instance = new();
    // The anchors of one game's screens.
    private static readonly ContextLocal<Dictionary<ETarget, PlaceHolderView>> _viewsOfGame = new(static () => new());
    private static Dictionary<ETarget, PlaceHolderView> _views => _viewsOfGame.Value;

    /// <summary>
    /// Both dependencies are optional and lazy: they are resolved by the first look-up that needs
    /// them, not when the provider is constructed.
    /// </summary>
    private readonly Lazy<IZorodePassPlaceHolderProvider>? _zorodePassPlaceHolderProvider;
    private readonly Lazy<IShopLootboxUIController>? _shopLootbox;

    /// <summary>
    /// Anchors must not outlive a player loop reset, or targets would keep pointing at views of the
    /// earlier run.
    /// </summary>
    static PlaceHolderDataProvider() => PlayerLoop.Resetting += static () => _views.Clear();

    public PlaceHolderDataProvider([InjectOptional] Lazy<IZorodePassPlaceHolderProvider>? zorodePassPlaceHolderProvider = null,
        [InjectOptional] Lazy<IShopLootboxUIController>? shopLootbox = null)
    {
        _created.Set(this);
        _zorodePassPlaceHolderProvider = zorodePassPlaceHolderProvider;
        _shopLootbox = shopLootbox;
    }

    private static readonly ReadySignal<PlaceHolderDataProvider> _created = new();

    /// <summary>The provider once the container built it; the screens' anchors are found through it.</summary>
    public static Task<PlaceHolderDataProvider> WhenCreated(CancellationToken ct = default) => _created.WaitAsync(ct);

    public static PlaceHolderDataProvider? Instance => _instance.Value;

    /// <summary>The instance without the missing-instance log.</summary>
    public static PlaceHolderDataProvider? Quiet => _instance.HasValue ? _instance.Value : null;

    public static bool Exists => _instance.HasValue;

    /// <summary>Each target has one anchor; a second live one is an authoring error and is refused.</summary>
    public static bool Register(PlaceHolderView view)
    {
        var target = view.ClickablePlace;
        // Only a different, still living view blocks registration. Registering the same view again
        // succeeds, and a destroyed one is simply overwritten, so a rebuilt screen can claim its
        // target again.
        if (_views.TryGetValue(target, out var existing) && existing.IsAlive() && !ReferenceEquals(existing, view))
        {
            Log.Error("[PlaceHolderDataProvider] A second anchor for " + target + " was refused");
            return false;
        }
        _views[target] = view;
        return true;
    }

    /// <summary>
    /// A destroyed view can remain in the dictionary until it is replaced or cleared, so it is
    /// checked here and reported as missing.
    /// </summary>
    public static PlaceHolderView? RegisteredView(ETarget target) =>
        _views.TryGetValue(target, out var view) && view.IsAlive() ? view : null;

    public PlaceHolderData? GetPlaceHolderData(ETarget clickablePlace, string? placeId)
    {
        // The registered anchor is the starting value, and it serves targets without a case below.
        var view = RegisteredView(clickablePlace);
        switch (clickablePlace)
        {
            case ETarget.PickFighter:
                // Without a current fight the error is logged but the registered anchor, if there
                // is one, is still used.
                if (FightHud.Views.FightUIView.Current is not { } fight) Log.Error("FightUI is null");
                else view = fight.GetCharacterPlaceHolderData(placeId ?? "");
                break;
            case ETarget.BuyCommonCase:
                // ForObject overwrites the registered anchor even when it returns null, so a
                // missing object here ends in the error below. The three cases that follow work
                // the same way.
                view = PlaceHolderView.ForObject(clickablePlace, Resolve(_shopLootbox)?.GetPlaceHolderView());
                break;
            case ETarget.SelectCommonCase:
                view = PlaceHolderView.ForObject(clickablePlace, ShopUiController.HasInstance ? ShopUiController.Instance?.GetPlaceHolderView(placeId ?? "") : null);
                break;
            case ETarget.OpenMainZorode:
                view = PlaceHolderView.ForObject(clickablePlace, CurrentGangScreen()?.GetZorodeCard(placeId ?? "")?.gameObject);
                break;
            case ETarget.OpenQuest:
                view = PlaceHolderView.ForObject(clickablePlace, GameUI.inst?.FindQuestDrawer(placeId ?? "")?.lineButton?.gameObject);
                break;
            // The pass provider delivers complete data, so Snapshot is skipped. If it is absent or
            // cannot be resolved, the registered anchor is used.
            case ETarget.ZorodePassWelcome or ETarget.ZorodePassRewardsLine or ETarget.ZorodePassProgress or ETarget.ZorodePassQuestsTab
                or ETarget.ZorodePassQuestsScreen or ETarget.ZorodePassNewButton:
                if (Resolve(_zorodePassPlaceHolderProvider)?.GetPlaceHolderData(clickablePlace) is { } pass) return pass;
                break;
            case ETarget.ZorodePassButton:
                // This record carries a position but no button: HasClickSource is false and
                // WaitForClick returns a cancelled task.
                if (GameUI.inst is { zorodePassButton: { } button }) return PlaceHolderAnchors.FromButtonRect(clickablePlace, (RectTransform)button.transform);
                break;
        }
        if (view is null)
        {
            Log.Error(string.Format("PlaceHolderDataProvider: No view found for {0}", clickablePlace));
            return null;
        }
        return Snapshot(view, clickablePlace);
    }

    public static PlaceHolderData Snapshot(PlaceHolderView view, ETarget clickablePlace)
    {
        // Positions are read once, so a caller must ask again after the layout moves. A view
        // without an image yields zero rectangles and a zero centre.
        var image = view.GetImage();
        return new PlaceHolderData
        {
            Center = view.GetCenter(),
            Rect = view.GetRect(),
            ClickablePlace = clickablePlace,
            WorldRect = view.GetWorldRect(),
            RectTransform = image?.rectTransform,
            Image = image,
            ObservedButton = view.GetObservedButton(),
            Button = view.GetButton(),
        };
    }

    /// <summary>
    /// A gang screen that is already destroyed counts as absent, so its cards are not searched.
    /// </summary>
    private static GangScreen.Views.GangScreen? CurrentGangScreen() =>
        GameUI.inst?.gangScreen is GangScreen.Views.GangScreen screen && screen.IsAlive() ? screen : null;

    private static T? Resolve<T>(Lazy<T>? lazy) where T : class
    {
        // Reading the lazy value can throw while the service is being built. The exception is
        // logged and becomes null, so one unavailable service fails only its own look-up.
        try
        {
            return lazy?.Value;
        }
        catch (Exception ex)
        {
            Log.Exception(ex, "[PlaceHolderDataProvider] " + typeof(T).Name + " is not available");
            return null;
        }
    }
}
