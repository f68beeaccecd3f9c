using Authority.Implementations;
using Buttons;
using Drawers.Views;
using GameEvents.Implementations;
using GameEvents.Interfaces;
using Goods.Implementations;
using Hero.Implementations;
using Hero.Interfaces;
using Localization.Implementations;
using Map.Implementations;
using Messages.Views;
using PlayerData.Interfaces;
using PlayerStats.Implementations;
using PlayerStats.Interfaces;
using Progressbar.Views;
using System.Globalization;
using System.Numerics;
using Widgets.Views;
using ZorodeCore.Implementations;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.Rendering;
using Zorodes.Engine.Tweening;
using Zorodes.Engine.UI;
using Color = Zorodes.Engine.Rendering.Color;

public sealed partial class GameUI
{
    public MProgressbar? experienceProgressbar;
    public Text? levelText;
    public Text? energyText;
    public Text? energyTimerText;
    public GameObject? gangNotification;
    public Text? authorityText;
    public Text? powerText;
    public Text? _goodText;
    public Text? _badText;
    public MButton_Click? profileButton;
    public Image? profileImage;
    public HeroSelectDrawer? avatarDrawer;
    public GameObject? profilePremiumFade;
    public Sprite? premiumProfileBackground;
    /// <summary>The goods carried on this district, one drawer per kind.</summary>
    public readonly HudGoodsRow goodsRow = new();

    public RectTransform? goodsDrawerContainerT
    {
        get => goodsRow.containerT;
        set => goodsRow.containerT = value;
    }

    /// <summary>Makes one goods drawer under the given container, hidden until drawn.</summary>
    public Func<RectTransform, MDrawer>? goodsDrawerPrefab
    {
        get => goodsRow.drawerPrefab;
        set => goodsRow.drawerPrefab = value;
    }

    public Dictionary<string, MDrawer> goodsDrawers => goodsRow.drawers;

    public const string PowerCaptionKey = "Main/hud.gang_power";

    private IHeroStorage? _heroStorage;
    private AuthorityController? _authority;
    private IGameEventsStorage? _eventsStorage;
    private Action<int>? _onHeroCharacterChanged;
    private Localization.Interfaces.ILocalization? _languageSource;
    private Action? _onLanguageChanged;
    private Action<int, int>? _onAuthorityChanged;
    private ZorodeCards.Implementations.ZorodesStorage? _zorodes;
    private Action? _onZorodeCardsChanged;
    private Action<IPlayerDataStorage>? _onEventsChanged;
    private OnGoodsChangedEvent? _onGoodsChanged;
    private int _shownAuthority = int.MinValue;
    private int _shownPower = int.MinValue;
    private int _shownGood = int.MinValue;
    private int _shownBad = int.MinValue;

    private int _lastTimerSeconds = int.MinValue;
    private bool _timeProviderLooked;
    private TimeManagement.Interfaces.ITimeProvider? _timeProvider;

    private static IPlayerExperienceController? ExperienceFromHeroController() =>
        HeroController.HasInstance ? PlayerExperienceController.Instance : null;

    /// <summary>The hero's level and the experience thresholds around it; the bar is full at the last level.</summary>
    public ExpInfo GetExpInfo()
    {
        var info = new ExpInfo { currentExp = _experience?.Experience ?? 0 };
        if (!HeroController.HasInstance) return info;
        var heroes = HeroController.Instance!;
        var level = heroes.GetCurrentHeroLevel();
        var current = heroes.GetHeroInfo(level);
        info.currentLevel = current.Level;
        info.startExp = current.ExpRequired;
        info.endExp = level + 1 < heroes.GetHeroLevelsCount() ? heroes.GetHeroInfo(level + 1).ExpRequired : info.startExp;
        return info;
    }

    public void DrawExperience()
    {
        var info = GetExpInfo();
        experienceProgressbar?.SetValue(info.percent);
        if (levelText is not null) levelText.text = info.currentLevel.ToString(CultureInfo.InvariantCulture);
        DrawEnergy();
    }

    public void DrawEnergy()
    {
        if (energyText is null) return;
        energyText.text = FormatEnergy(_energy?.Energy ?? 0, Game.heroInfo.MaxEnergy);
    }

    public static string FormatEnergy(int energy, int maxEnergy) =>
        string.Format(CultureInfo.InvariantCulture, "{0}/{1}", energy, maxEnergy);

    /// <summary>
    /// The regeneration countdown: shown while energy is below the cap, as the period minus the time already counted.
    /// The text is rewritten only when the whole second changes, so a frame costs no string.
    /// </summary>
    public void DrawEnergyTimer(int energy, int maxEnergy, int period, float regenTimer)
    {
        if (energyTimerText is null) return;
        var frame = energyTimerText.transform.parent?.gameObject;
        energyTimerText.gameObject.SetActive(energy <= maxEnergy);
        if (energy < maxEnergy)
        {
            frame?.SetActive(true);
            var left = EnergyTimerSeconds(period, regenTimer);
            var whole = (int)left;
            if (whole == _lastTimerSeconds) return;
            _lastTimerSeconds = whole;
            energyTimerText.text = FormatTimer(whole);
            return;
        }
        _lastTimerSeconds = int.MinValue;
        energyTimerText.text = "";
        frame?.SetActive(false);
    }

    /// <summary>Seconds to the next unit of energy, never below zero.</summary>
    public static float EnergyTimerSeconds(int period, float regenTimer) => MathF.Max(0f, period - regenTimer);

    private string FormatTimer(int seconds)
    {
        if (!_timeProviderLooked)
        {
            _timeProviderLooked = true;
            _timeProvider = TimeProviderOrNull();
        }
        if (_timeProvider is not null) return _timeProvider.FormatTimerString(seconds);
        return string.Format(CultureInfo.InvariantCulture, "{0:D2}:{1:D2}", seconds / 60, seconds % 60);
    }

    /// <summary>The formatter of timer texts; the game's time provider when one exists.</summary>
    public TimeManagement.Interfaces.ITimeProvider? TimeProvider
    {
        get => _timeProvider;
        set
        {
            _timeProvider = value;
            _timeProviderLooked = true;
            _lastTimerSeconds = int.MinValue;
        }
    }

    private static TimeManagement.Interfaces.ITimeProvider? TimeProviderOrNull() => TimeManagement.Implementations.TimeProvider.instance;

    /// <summary>The gang's eDPS with thousands separators; rewritten only when the value changes.</summary>
    public void DrawPower()
    {
        if (powerText is null || !ZorodeManager.HasInstance) return;
        var value = ZorodeManager.inst!.GetMaxPlayerEDPS();
        if (value == _shownPower) return;
        _shownPower = value;
        var caption = LocalizationProvider.Instance?.Get(PowerCaptionKey) ?? "";
        powerText.text = caption + " " + MFormat.SplitThousands(value, false);
    }

    /// <summary>The authority value with its icon, followed by " %"; rewritten only when the value changes.</summary>
    public void DrawAuthority()
    {
        if (authorityText is null) return;
        var value = _authority?.Authority ?? 0;
        if (value == _shownAuthority) return;
        _shownAuthority = value;
        authorityText.text = FormatAuthority(value);
    }

    public static string FormatAuthority(int value) => MFormat.Authority(value, false) + " %";

    /// <summary>The chosen hero's portrait in the profile button; nothing before a character is chosen.</summary>
    public void DrawAvatar()
    {
        if (_heroStorage is not { } heroes || heroes.HeroCharacter == -1) return;
        var skin = ZorodeManager.HasInstance ? ZorodeManager.inst!.GetHeroZorodeSO(heroes.HeroCharacter) : null;
        if (profileImage is not null)
        {
            // A skin without a portrait leaves the image empty rather than showing another hero.
            if (skin?.Icon is null) profileImage.sprite = null;
            else if (avatarDrawer is not null) avatarDrawer.Draw(skin);
            else profileImage.sprite = skin.Icon;
            profileImage.enabled = profileImage.sprite is not null;
        }
        if (profileButton?.buttonFaceImage is { } frame && premiumProfileBackground is not null) frame.sprite = premiumProfileBackground;
        profilePremiumFade?.SetActive(true);
    }

    /// <summary>The new-area button follows the districts storage.</summary>
    public void DrawArea()
    {
        if (_districts is null) return;
        ShowNewAreaButton(_districts.ReadyEnterNewDistinct);
    }

    /// <summary>The counts of good and bad active lap events; neutral ones are not counted.</summary>
    public void DrawGameEvents()
    {
        var good = 0;
        var bad = 0;
        GameEventManager.inst?.CountActiveEvents(out good, out bad);
        WriteCount(_goodText, good, ref _shownGood);
        WriteCount(_badText, bad, ref _shownBad);
    }

    private static void WriteCount(Text? text, int value, ref int shown)
    {
        if (text is null || value == shown) return;
        shown = value;
        text.text = value.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Quest drawers: join with the quest manager; without it there is nothing to draw.</summary>
    public void DrawQuests() { }

    public void DrawGoods() => goodsRow.Draw();

    /// <summary>The landing point of the goods sale effect.</summary>
    public Vector2 GetGoodsContainerPosition() => goodsRow.ContainerPosition;

    public void CheckGangNotification() { }

    public void ShowGangNotification(bool show) => gangNotification?.SetActive(show);

    public void CheckProfileNotification() { }

    public void ShowProfileNotification(bool show) { }

    public void DrawDailies() { }

    public void DrawDice(int dieA, int dieB, bool show) => diceUI?.Show(dieA, dieB, show);

    public void RedrawAll()
    {
        DrawAvatar();
        DrawEnergy();
        DrawPower();
        DrawAuthority();
        DrawExperience();
        DrawGameEvents();
        DrawQuests();
        DrawArea();
        DrawGoods();
    }

    /// <summary>Follows the status sources that exist now: the hero profile, authority, lap events and goods.</summary>
    private void SubscribeDrawers()
    {
        _heroStorage = HeroStorage.Instance;
        _authority = AuthorityController.HasInstance ? AuthorityController.Instance : null;
        _eventsStorage = GameEventsStorage.HasInstance ? GameEventsStorage.Instance : null;
        _onHeroCharacterChanged ??= _ => DrawAvatar();
        _onAuthorityChanged ??= (_, _) => DrawAuthority();
        _onEventsChanged ??= _ => DrawGameEvents();
        _onGoodsChanged ??= goodsRow.OnGoodsChanged;
        if (_heroStorage is not null) _heroStorage.OnHeroCharacterChanged += _onHeroCharacterChanged;
        if (_authority is not null) _authority.OnAuthorityChanged += _onAuthorityChanged;
        _zorodes = ZorodeCards.Implementations.ZorodesStorage.Instance;
        _onZorodeCardsChanged ??= DrawPower;
        if (_zorodes is not null) _zorodes.OnZorodeCardsChanged += _onZorodeCardsChanged;
        // The manager ends events without telling the HUD; the storage reports every start and end.
        if (_eventsStorage is not null) _eventsStorage.OnDataChanged += _onEventsChanged;
        GoodsManager.OnGoodsChanged += _onGoodsChanged;
        _languageSource = LocalizationProvider.HasInstance ? LocalizationProvider.Instance : null;
        _onLanguageChanged ??= RedrawAll;
        if (_languageSource is not null) _languageSource.OnLanguageChange += _onLanguageChanged;
    }

    private void UnsubscribeDrawers()
    {
        if (_heroStorage is not null) _heroStorage.OnHeroCharacterChanged -= _onHeroCharacterChanged;
        if (_authority is not null) _authority.OnAuthorityChanged -= _onAuthorityChanged;
        if (_zorodes is not null) _zorodes.OnZorodeCardsChanged -= _onZorodeCardsChanged;
        _zorodes = null;
        if (_eventsStorage is not null) _eventsStorage.OnDataChanged -= _onEventsChanged;
        GoodsManager.OnGoodsChanged -= _onGoodsChanged;
        if (_languageSource is not null) _languageSource.OnLanguageChange -= _onLanguageChanged;
        _languageSource = null;
        _heroStorage = null;
        _authority = null;
        _eventsStorage = null;
    }
}
