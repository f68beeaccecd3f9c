using Color = Zorodes.Engine.Rendering.Color;

/// <summary>
/// The layer above the HUD and the board: message, quick message, hint and transition screens, the top currency bar
/// and the currency particle layer. Views are built on first use, so a headless boot that shows nothing builds none.
/// The bar lies on its own layer; each screen here sorts on its own canvas, in the stack or on its fixed layer.
/// </summary>
public sealed class OverlayUI : Particles.Interfaces.IUIParticlesSource
{
    public const string ButtonKey = "PopupInfo/modal.ok";
    public const int SortingOrder = UILayers.TopBar;

    private static readonly ServiceForward<OverlayUI> _instance = new();

    private readonly ILocalization _localization;
    private readonly List<(UIScreen screen, EItemType? stillVisible)> _currencyHiders = new();
    private readonly Action<CurrencyEvent> _onCurrencyEvent;
    private QuickMessageScreen? _quickMessage;
    private GameObject? _root;
    private MessageScreen? _messageScreen;
    private HintScreen? _hintScreen;
    private TransitionScreen? _transitionScreen;
    private DistrictArea.Views.AreaTransitionScreen? _areaTransitionScreen;
    private UIParticles? _uiParticles;
    private UIParticles? _particlesInUse;
    private List<CurrencyCounterView>? _currencyViews;
    private Shop.Views.CurrenciesView? _currenciesBar;
    private Image? _shadowMask;
    private RectTransform? _screenCenterT;
    // The storage whose balance values the counters follow; a counter redraws on the frame after its value changed,
    // unless the value came undrawn (its icons are still flying to it).
    private PlayerEconomy.Interfaces.IEconomyStorage? _followed;
    private readonly List<(Reactive.IReadOnlyReactiveProperty<int> Value, Reactive.ReactiveProperty<int>.Callback Handler)> _valueHandlers = new();
    private readonly HashSet<EItemType> _stale = new();
    private readonly HashSet<EItemType> _inFlight = new();
    private Achievements.Views.AchievementScreenView? _achievementScreenView;
    private readonly WindowServices? _windowServices;

    // Taken when the dialogue window or the achievement card is first built: those services are made after the overlay.
    private sealed record WindowServices(Lazy<ItemVisuals.Interfaces.IZorodeVisualProvider> Visuals, Lazy<Hero.Interfaces.IHeroStorage> Hero,
        Lazy<ZorodeTemplates.Interfaces.IZorodeTemplatesProvider> Templates, Lazy<Zorodes.Platform.Cloud.Reporting.ICrashReporter> Crashes,
        Lazy<Quests.Interfaces.IQuestLocalizationProvider> QuestTexts, Lazy<Quests.Interfaces.IQuestDataProvider> Quests,
        Lazy<ZorodeLocalization.Interfaces.IZorodeLocalizationProvider> ZorodeTexts);

    /// <summary>An overlay without its windows' services (tests, tools): portraits stay plain, cards untitled.</summary>
    public OverlayUI(ILocalization localization)
    {
        _localization = localization;
        _onCurrencyEvent = OnCurrencyEvent;
    }

    [Inject]
    public OverlayUI(ILocalization localization, Lazy<ItemVisuals.Interfaces.IZorodeVisualProvider> visuals, Lazy<Hero.Interfaces.IHeroStorage> hero,
        Lazy<ZorodeTemplates.Interfaces.IZorodeTemplatesProvider> templates, Lazy<Zorodes.Platform.Cloud.Reporting.ICrashReporter> crashes,
        Lazy<Quests.Interfaces.IQuestLocalizationProvider> questTexts, Lazy<Quests.Interfaces.IQuestDataProvider> quests,
        Lazy<ZorodeLocalization.Interfaces.IZorodeLocalizationProvider> zorodeTexts)
        : this(localization)
    {
        _windowServices = new WindowServices(visuals, hero, templates, crashes, questTexts, quests, zorodeTexts);
    }

    public static OverlayUI? Instance => _instance.Value;

    public static OverlayUI? inst => _instance.Value;

    /// <summary>The instance without the missing-instance log, for views that work without an overlay.</summary>
    internal static OverlayUI? Quiet => _instance.HasValue ? _instance.Value : null;

    public ILocalization Localization => _localization;

    public Color shadowMaskColor { get; private set; } = new(0f, 0f, 0f, 0.6f);

    public QuickMessageScreen QuickMessage => _quickMessage ??= QuickMessageScreen.Create(_localization.Get(ButtonKey));

    public QuickMessageScreen quickMessageScreen => QuickMessage;

    public MessageScreen messageScreen => Built(ref _messageScreen);

    public HintScreen hintScreen => Built(ref _hintScreen);

    public TransitionScreen transitionScreen => Built(ref _transitionScreen);

    /// <summary>The district title screen; nothing in the game opens it yet.</summary>
    public DistrictArea.Views.AreaTransitionScreen areaTransitionScreen => Built(ref _areaTransitionScreen);

    public UIParticles uiParticles => Built(ref _uiParticles);

    public IReadOnlyList<CurrencyCounterView> currencyViews => Built(ref _currencyViews);

    /// <summary>The top bar as a whole: the not-enough popup colours its counters; the shop hides it behind its own.</summary>
    public Shop.Views.CurrenciesView currenciesBar => Built(ref _currenciesBar);

    public void ShowCurrencyBar(bool show) => currenciesBar.gameObject.SetActive(show);

    public Image shadowMask => Built(ref _shadowMask);

    public RectTransform screenCenterT => Built(ref _screenCenterT);

    /// <summary>The achievement card, built on first use.</summary>
    public Achievements.Views.AchievementScreenView achievementScreenView =>
        _achievementScreenView.IsAlive() ? _achievementScreenView! : _achievementScreenView = Achievements.Views.AchievementScreenViewBuilder.Create(
            _windowServices?.QuestTexts.Value, _windowServices?.Quests.Value, _windowServices?.ZorodeTexts.Value);

    /// <summary>The one-time hero choice, built on first use by the factory its feature's controller sets.</summary>
    public CharacterScreen.Views.CharacterScreen? characterScreen => _characterScreen.IsAlive() ? _characterScreen : _characterScreen = CharacterScreenFactory?.Invoke();

    public Func<CharacterScreen.Views.CharacterScreen>? CharacterScreenFactory { get; set; }

    /// <summary>The one dialogue window, built on first use over everything else of the overlay.</summary>
    public DialogueWindow.Views.DialogueWindow dialogueWindow
    {
        get
        {
            if (_dialogueWindow.IsAlive()) return _dialogueWindow!;
            Build();
            var services = _windowServices;
            return _dialogueWindow = DialogueWindow.Views.DialogueWindowBuilder.Create(_root!.transform, _localization,
                services?.Visuals.Value, services?.Hero.Value, services?.Templates.Value, services?.Crashes.Value);
        }
    }

    /// <summary>Whether a dialogue is being read; asking never builds the window.</summary>
    public bool IsDialogueShown => _dialogueWindow.IsAlive() && _dialogueWindow!.IsInDialogue;

    private DialogueWindow.Views.DialogueWindow? _dialogueWindow;

    /// <summary>The settings page the HUD's menu button opens; its feature's controller sets the factory.</summary>
    public Func<UIScreen>? SettingsScreenFactory { get; set; }

    public Func<UIScreen>? MenuScreenFactory { get; set; }

    /// <summary>The player's profile, built on first use.</summary>
    public Profile.Views.ProfileScreen? profileScreen => _profileScreen.IsAlive() ? _profileScreen : _profileScreen = ProfileScreenFactory?.Invoke();

    public Func<Profile.Views.ProfileScreen>? ProfileScreenFactory { get; set; }

    /// <summary>The avatar choice the profile's portrait opens, built on first use.</summary>
    public Avatar.Views.AvatarScreen? avatarScreen => _avatarScreen.IsAlive() ? _avatarScreen : _avatarScreen = AvatarScreenFactory?.Invoke();

    public Func<Avatar.Views.AvatarScreen>? AvatarScreenFactory { get; set; }

    /// <summary>Whether the profile or the avatar screen is up; asking never builds them.</summary>
    public bool IsProfileShown => (_profileScreen.IsAlive() && _profileScreen!.rootIsActive) || (_avatarScreen.IsAlive() && _avatarScreen!.rootIsActive);

    private Profile.Views.ProfileScreen? _profileScreen;
    private Avatar.Views.AvatarScreen? _avatarScreen;

    /// <summary>Whether the hero choice is open; asking never builds it.</summary>
    /// <summary>Whether a message or a quick message is up; popups that a message explains wait for it.</summary>
    public bool IsMessageShown => _messageScreen is { rootIsActive: true } || _quickMessage is { rootIsActive: true };

    public bool IsCharacterScreenShown => _characterScreen.IsAlive() && _characterScreen!.rootIsActive;

    /// <summary>A first start whose leader is not chosen yet: the choice's screen exists (shown or waiting to show) and no choice is stored.</summary>
    public bool IsCharacterChoicePending => _characterScreen.IsAlive() && !_characterScreen!.IsChosen;

    private CharacterScreen.Views.CharacterScreen? _characterScreen;

    /// <summary>Publishes this overlay and captures the mask's authored colour.</summary>
    public void PreInit()
    {
        shadowMaskColor = shadowMask.color;
    }

    public void Tick()
    {
        FollowValues();
        if (_stale.Count == 0 || _currencyViews is null) return;
        foreach (var view in _currencyViews)
            if (_stale.Contains(view.type) && !_inFlight.Contains(view.type)) view.Draw(global::Economy.Get(view.type));
        _stale.IntersectWith(_inFlight);
    }

    /// <summary>Redraws every counter with its stored balance.</summary>
    public void DrawCardUI(bool draw)
    {
        _ = draw;
        foreach (var view in currencyViews) view.Draw(global::Economy.Get(view.type));
    }

    /// <summary>The particle layer the balance facade flies changes through; none before <see cref="Init"/>.</summary>
    public Particles.Interfaces.IUIParticles? Particles => _particlesInUse.IsAlive() ? _particlesInUse : null;

    /// <summary>Makes this overlay's particle layer the one in use and follows balance changes; safe to call twice.</summary>
    public void Init()
    {
        _particlesInUse = uiParticles;
        FollowBalances();
        // Balances granted before this point (the start balance) raised no event the bar heard.
        foreach (var view in currencyViews) view.Draw(global::Economy.Get(view.type));
    }

    public MessageScreenResult Message(MessageArgs args)
    {
        messageScreen.Show(true);
        return messageScreen.Open(args);
    }

    public void ShowQuickMessage(QuickMessageScreenArgs args)
    {
        QuickMessage.Show(true);
        QuickMessage.Open(args);
    }

    public void ShowQuickMessage(string text, QuickMessageType type) =>
        ShowQuickMessage(new QuickMessageScreenArgs { text = text, type = type, autoHide = true });

    /// <summary>While <paramref name="screen"/> is shown the bar's icons count as hidden, except <paramref name="stillVisible"/>.</summary>
    public void HideCurrenciesWhile(UIScreen screen, EItemType? stillVisible = null)
    {
        if (screen is null) return;
        _currencyHiders.Add((screen, stillVisible));
    }

    public bool IsCurrencyViewVisible(EItemType itemType)
    {
        foreach (var (screen, stillVisible) in _currencyHiders)
            if (screen.IsAlive() && screen.rootIsActive && stillVisible != itemType) return false;
        return true;
    }

    /// <summary>The first counter of that type, else the first counter of the bar.</summary>
    public RectTransform? GetCurrencyParticleTarget(EItemType type)
    {
        var views = currencyViews;
        foreach (var view in views)
            if (view.type == type) return view.textRectT;
        return views.Count > 0 ? views[0].textRectT : null;
    }

    public void EnableShadowmask(bool enable, float fadeTime)
    {
        var mask = shadowMask;
        Tween.Kill(mask);
        mask.enabled = enable;
        if (!(fadeTime > 0f))
        {
            if (enable) mask.color = shadowMaskColor;
            return;
        }
        mask.enabled = true;
        var from = shadowMaskColor;
        Tween.To(() => 0f, t =>
            {
                var k = Math.Clamp(enable ? t : 1f - t, 0f, 1f);
                mask.color = new Color(from.r * k, from.g * k, from.b * k, from.a * k);
            }, 1f, fadeTime)
            .SetTarget(mask)
            .OnComplete(() => mask.enabled = enable);
    }

    /// <summary>The bar listens from the moment it exists, so no change between its build and Init is missed.</summary>
    private void FollowBalances() => FollowValues();

    /// <summary>Follows the balance values and announcements of the storage linked now, letting go of the one before.</summary>
    private void FollowValues()
    {
        var storage = global::Economy.LinkedStorage;
        if (ReferenceEquals(storage, _followed) || _currencyViews is null) return;
        if (_followed is not null) _followed.Values.Announced -= _onCurrencyEvent;
        foreach (var (value, handler) in _valueHandlers) value.Unsubscribe(handler);
        _valueHandlers.Clear();
        _stale.Clear();
        _inFlight.Clear();
        _followed = storage;
        if (storage is null) return;
        storage.Values.Announced += _onCurrencyEvent;
        foreach (var type in _currencyViews.Select(v => v.type).Distinct())
        {
            var kind = type;
            Reactive.ReactiveProperty<int>.Callback handler = (_, _) => _stale.Add(kind);
            var value = storage.Values.Of(kind);
            value.Subscribe(handler, false);
            _valueHandlers.Add((value, handler));
        }
    }

    private void OnCurrencyEvent(CurrencyEvent e)
    {
        if (e is null || _currencyViews is null) return;
        if (!e.draw)
        {
            _inFlight.Add(e.before.type);
            return;
        }
        _inFlight.Remove(e.before.type);
        _stale.Remove(e.before.type);
        foreach (var view in _currencyViews)
        {
            if (view.type != e.before.type) continue;
            view.Draw(e.after);
            view.Punch();
        }
    }

    private T Built<T>(ref T? field) where T : class
    {
        if (field is null) Build();
        return field!;
    }

    private void Build()
    {
        if (_root.IsAlive()) return;
        CurrencySpriteTags.Register(AssetCatalog.Instance);
        _root = new GameObject("OverlayUI", typeof(RectTransform));
        EngineObject.DontDestroyOnLoad(_root);
        _root.AddComponent<Canvas>().sortingOrder = SortingOrder;
        var rootT = _root.transform;

        _currencyViews = CurrencyBarView.Create(rootT, CurrencyBarView.DefaultTypes);
        _currenciesBar = CurrencyBarView.AddCurrenciesView(_currencyViews);
        FollowBalances();

        var mask = UIFactory.Stretch("ShadowMask", rootT).gameObject.AddComponent<Image>();
        mask.sprite = AssetCatalog.Instance.Sprites.TryGet(SpriteIds.White, out var white) ? white : null;
        mask.color = shadowMaskColor;
        mask.raycastTarget = false;
        mask.enabled = false;
        _shadowMask = mask;

        _screenCenterT = UIFactory.Child("ScreenCenter", rootT);
        _screenCenterT.sizeDelta = Vector2.Zero;

        _transitionScreen = TransitionScreen.Create(rootT);
        _areaTransitionScreen = DistrictArea.Views.AreaTransitionScreenBuilder.Create(rootT);
        _messageScreen = MessageScreen.Create(rootT);
        _hintScreen = HintScreen.Create(rootT);

        var layer = UIFactory.Stretch("UIParticles", rootT);
        _uiParticles = layer.gameObject.AddComponent<UIParticles>();
        _uiParticles.containerT = layer;
    }
}
