using System.Reactive.Disposables;

namespace Ads.Implementations;

/// <summary>
/// The offer to multiply a granted reward: shown only outside tutorials, for multipliable rewards, to a premium player
/// or when an ad is loaded and the placement has a permission. The first click hides all buttons, so one offer grants once.
/// </summary>
public sealed class AdOfferController(IAdPermissionController permissions, IRewardAdSettingsProvider settings, IAdRewardController rewards,
    Lazy<AdOfferRewardView> view, IPremiumDataProvider? premium, ITutorialController? tutorial, ILocalization? localization, Func<IAdsNetwork?> network) : IAdOfferController, IInitializable, IDisposable
{
    public const string AdTextKey = "PopupInfo/ad.multiply";
    public const string PremiumTextKey = "PopupInfo/ad.multiply_prem";
    public const string TitleKey = "Main/title.prize";
    public const string CancelKey = "Main/ad.cancel";

    private enum Choice
    {
        Ad,
        Premium,
        Cancel,
    }

    private readonly IAdPermissionController _permissions = permissions;
    private readonly IRewardAdSettingsProvider _settings = settings;
    private readonly IAdRewardController _rewards = rewards;
    private readonly Lazy<AdOfferRewardView> _view = view;
    private readonly IPremiumDataProvider? _premium = premium;
    private readonly ITutorialController? _tutorial = tutorial;
    private readonly ILocalization? _localization = localization;
    private readonly Func<IAdsNetwork?> _network = network;
    private readonly CompositeDisposable _disposables = new();
    private bool _initialised;

    [Inject]
    public AdOfferController(IAdPermissionController permissions, IRewardAdSettingsProvider settings, IAdRewardController rewards,
        Lazy<AdOfferRewardView> view, [InjectOptional] IPremiumDataProvider? premium = null, [InjectOptional] ITutorialController? tutorial = null,
        [InjectOptional] ILocalization? localization = null)
        : this(permissions, settings, rewards, view, premium, tutorial, localization, static () => AdManager.inst?.Network)
    {
    }

    /// <summary>The popup is built on the first offer, so a headless boot that never offers builds none.</summary>
    public void Initialize() { }

    public Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(RewardContainer reward, EAdTarget target, CurrencyOpArgs args) =>
        TryShowRewardMultiplierOffer([reward], target, [args]);

    public async Task<List<RewardContainer>?> TryShowRewardMultiplierOffer(List<RewardContainer> rewards, EAdTarget target, List<CurrencyOpArgs> args)
    {
        if (_tutorial is { TutorialIsActive: true }) return null;
        var loaded = _network()?.IsLoaded(AdType.Reward) ?? false;
        var permitted = _permissions.HasPermission(target);
        var multipliable = _settings.IsMultipliable(rewards);
        var premium = _premium?.PremiumIsActive() ?? false;
        if (!((premium || (loaded && permitted)) && multipliable)) return null;

        var value = MultiplierText(_settings.GetRewardValue(target));
        var adText = Fill(Localize(AdTextKey), value);
        var premiumText = Fill(Localize(PremiumTextKey), value);

        var view = EnsureView();
        view.HideAllButtons();
        var lines = new List<string>();
        foreach (var reward in rewards)
            if (reward.ItemType != EItemType.Lootbox) lines.Add(MFormat.CurrencyWithIcon(new Currency(reward.ItemType, reward.CountMax), dark: true));
        await view.Show(new AdOfferVisual(lines), new ResultViewData(Localize(TitleKey), "", null), force: true);
        view.Setup(multipliable, premium, adText, premiumText);

        var choice = await WaitForChoice(view);
        await view.Hide();
        return choice switch
        {
            Choice.Ad => await _rewards.Handle(rewards, target, false, args),
            Choice.Premium => await _rewards.Handle(rewards, target, true, args),
            _ => null,
        };
    }

    public Task ShowCustomOffer(EAdTarget target)
    {
        Log.Error("NotImplementedException()");
        return Task.CompletedTask;
    }

    public void Hide()
    {
        if (_view.IsValueCreated) _view.Value.Hide().Forget();
    }

    public void Dispose() => _disposables.Dispose();

    /// <summary>The multiplier rounded to one decimal (ties to even), in its shortest form with a dot: 2 is "2", 1.5 is "1.5".</summary>
    public static string MultiplierText(float value) =>
        Math.Round((double)value, 1, MidpointRounding.ToEven).ToString("0.#", CultureInfo.InvariantCulture);

    /// <summary>A text with "{0}" is formatted with the value; otherwise every "{multiplier}" is replaced.</summary>
    public static string Fill(string text, string value) =>
        text.Contains("{0}", StringComparison.Ordinal) ? string.Format(CultureInfo.InvariantCulture, text, value) : text.Replace("{multiplier}", value, StringComparison.Ordinal);

    private AdOfferRewardView EnsureView()
    {
        var view = _view.Value;
        if (_initialised) return view;
        _initialised = true;
        (view.CancelButton as Buttons.BoxWithTextButton)?.SetText(Localize(CancelKey));
        // Any click hides all three at once, so a second click cannot start a second grant.
        foreach (var button in new Buttons.ObservedButton?[] { view.AdButton, view.PremiumButton, view.CancelButton })
            button?.BindClick(view.HideAllButtons, _disposables);
        return view;
    }

    /// <summary>The first click of the three; the answer resumes on the frame loop, never inside another thread's hop.</summary>
    private static async Task<Choice> WaitForChoice(AdOfferRewardView view)
    {
        var choice = new TaskCompletionSource<Choice>();
        using var clicks = new CompositeDisposable();
        view.AdButton?.BindClick(() => choice.TrySetResult(Choice.Ad), clicks);
        view.PremiumButton?.BindClick(() => choice.TrySetResult(Choice.Premium), clicks);
        view.CancelButton?.BindClick(() => choice.TrySetResult(Choice.Cancel), clicks);
        return await choice.Task;
    }

    private string Localize(string key) => _localization?.Get(key) ?? key;
}
