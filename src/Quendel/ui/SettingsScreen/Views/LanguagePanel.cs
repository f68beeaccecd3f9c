/*
 * Shows one item per offered language and switches the game to the one tapped. Setup supplies the
 * services and has to come before Show, which activates the panel, starts its animations and calls
 * Draw to rebuild the items. A tap goes through the item's subscription to Select, which stores
 * the index, hides the panel and then awaits the language switch. Items, stored locale and
 * subscriptions all use the same index into the array from GetAllLanguages, so its order has to
 * stay the same between drawing and choosing.
 */
namespace SettingsScreen.Views;

/// <summary>The list of offered languages over the settings page; the choice is stored as an index into that list.</summary>
public class LanguagePanel : MonoBehaviour
{
    public const float MovingPosY = 0f;
    public const float MovingAnimDuration = 0.5f;
    public const float AlphaAnimDuration = 0.3f;

    public RectTransform? movingView;
    public CanvasGroup? movingGroup;
    public RectTransform? itemsContainer;
    public LanguageItemDrawer? itemTemplate;
    public MButton_Click? closeButton;
    public readonly Dictionary<int, LanguageItemDrawer> items = new();
    /// <summary>
    /// -1 stands for no selection, as when there is no settings storage.
    /// </summary>
    public int selectedLocaleIndex = -1;

    /// <summary>Runs once at the next hide, then is cleared.</summary>
    public Action? OnHideEvent;

    private IUserSettingsStorage? _settings;
    private ILocalization? _localization;
    private global::SettingsScreen.Interfaces.ISettingsScreenController? _controller;
    private readonly List<IDisposable> _itemSubscriptions = new();

    public void Setup(IUserSettingsStorage? settings, ILocalization? localization, global::SettingsScreen.Interfaces.ISettingsScreenController? controller = null)
    {
        _controller = controller;
        _settings = settings;
        _localization = localization;
        closeButton?.OnClickSet(Hide);
    }

    public bool IsShown => gameObject.activeSelf;

    public void Show()
    {
        gameObject.SetActive(true);
        selectedLocaleIndex = _settings?.Locale ?? -1;
        if (movingView is not null)
        {
            movingView.anchoredPosition = new Vector2(movingView.anchoredPosition.X, 0f);
            // Ends a tween left from an earlier showing, which would otherwise drive the same view
            // together with the new one.
            Tween.Kill(movingView);
            movingView.TweenAnchorPosY(MovingPosY, MovingAnimDuration).SetEase(Ease.OutBack).SetUpdate(true).SetTarget(movingView);
        }
        if (movingGroup is not null)
        {
            // Starts from transparent on each showing, even if the last fade was cut short.
            movingGroup.alpha = 0f;
            Tween.Kill(movingGroup);
            movingGroup.TweenFade(1f, AlphaAnimDuration).SetEase(Ease.InOutQuad).SetUpdate(true).SetTarget(movingGroup);
        }
        Draw();
    }

    public void Draw()
    {
        selectedLocaleIndex = _settings?.Locale ?? -1;
        // The old items are let go before new ones are made, so repeated draws do not pile up
        // subscriptions or drawers.
        foreach (var subscription in _itemSubscriptions) subscription.Dispose();
        _itemSubscriptions.Clear();
        foreach (var item in items.Values)
            if (item.IsAlive()) Destroy(item.gameObject);
        items.Clear();
        // Comes after the clearing, so a missing service or template leaves an empty list and not
        // a stale one.
        if (_localization is null || itemTemplate is null || itemsContainer is null) return;
        var languages = _localization.GetAllLanguages();
        for (var i = 0; i < languages.Length; i++)
        {
            // Each callback needs its own copy: a for loop shares one i among its closures, so
            // with two languages both items would select 2.
            var index = i;
            var item = Instantiate(itemTemplate, itemsContainer);
            item.gameObject.SetActive(true);
            item.Draw(languages[i]);
            // Set after item.Draw, so the native name is the text that stands.
            if (item._languageText is not null) item._languageText.text = NativeName(languages[i]);
            items[i] = item;
            _itemSubscriptions.Add(item.OnLanguageSelected.Subscribe(new UnitObserver(() => Select(index))));
        }
        // An index of -1 or one outside the list finds no item, and nothing is highlighted.
        if (items.TryGetValue(selectedLocaleIndex, out var selected)) selected.Select(true);
    }

    /// <summary>Stores the choice, hides the panel and switches the language; the same language is switched again too.</summary>
    public void Select(int index) => SelectAsync(index).Forget();

    private async Task SelectAsync(int index)
    {
        // Only the old highlight is removed here; the new one appears when Show draws the list
        // again.
        if (selectedLocaleIndex != -1 && items.TryGetValue(selectedLocaleIndex, out var previous) && previous.IsAlive()) previous.Select(false);
        selectedLocaleIndex = index;
        _controller?.SetLocale(index);
        // Hidden before the switch is awaited, so the player does not wait on an open list and
        // OnHideEvent runs before the language has changed.
        Hide();
        var languages = _localization?.GetAllLanguages();
        if (languages is null || index < 0 || index >= languages.Length)
        {
            Log.Warning($"[LanguagePanel] No language at {index}");
            return;
        }
        // Select does not await this task, so a failure is logged here. The index stored above
        // stays as it is.
        try { await _localization!.SetLanguage(languages[index]); }
        catch (Exception ex)
        {
            Log.Exception(ex, "[LanguagePanel] Language switch");
            return;
        }
        // Stored a second time once the switch has succeeded, so that a listener that reads the
        // current language can find the new one.
        _controller?.SetLocale(index);
    }

    /// <summary>Each language in its own words, as a player looking for it reads it.</summary>
    public static string NativeName(Localization.Data.SystemLanguage language) => language switch
    {
        Localization.Data.SystemLanguage.Russian => "Русский",
        _ => language.ToString(),
    };

    public void Hide()
    {
        gameObject.SetActive(false);
        // Taken and cleared before the call, so a callback may hide the panel again or set a new
        // OnHideEvent without running itself twice or losing the new one.
        var callback = OnHideEvent;
        OnHideEvent = null;
        callback?.Invoke();
    }

    protected override void OnDestroy()
    {
        // Items can be tapped until the panel goes, so their callbacks are cut here for the last
        // set drawn.
        foreach (var subscription in _itemSubscriptions) subscription.Dispose();
        _itemSubscriptions.Clear();
    }

    private sealed class UnitObserver(Action onNext) : IObserver<System.Reactive.Unit>
    {
        public void OnCompleted() { }
        public void OnError(Exception error) { }
        public void OnNext(System.Reactive.Unit value) => onNext();
    }
}
