/*
 * Runs one restart offer from the permission check to the advertisement's result. RequestRestart
 * leaves early when no advertisement is permitted; otherwise it opens the window, turns the first
 * claim or close click into one answer, and on a claim hands over to the reward controller.
 * Showing the window stops game time and hiding it resumes it, so both returns that follow Show
 * call Hide first.
 */
using System.Reactive.Linq;

namespace FightRestart.Implementations;

/// <summary>
/// Offers the restart when restarts are left, waits for the player's answer and, on a claim, has the advertisement
/// service show the ad (skipped for premium) and apply the restart.
/// </summary>
public sealed class FightRestartController : IFightRestartController
{
    public const string LogPrefix = "[FightRestart] RequestRestart: ";

    /// <summary>
    /// Each factory runs when a request first needs its value, and the result is then kept for
    /// later requests.
    /// </summary>
    private readonly Lazy<IFightRestartWindow> _window;
    private readonly Lazy<IAdRewardController?> _adRewards;
    private readonly Lazy<IAdPermissionController?> _permissions;
    private readonly Lazy<IPremiumDataProvider?> _premium;

    [Inject]
    public FightRestartController(Lazy<IAdRewardController> adRewards, Lazy<IAdPermissionController> permissions, Lazy<IPremiumDataProvider> premium)
        : this(static () => FightRestartWindowView.Current, () => adRewards.Value, () => permissions.Value, () => premium.Value)
    {
    }

    public FightRestartController(Func<IFightRestartWindow> window, Func<IAdRewardController?> adRewards,
        Func<IAdPermissionController?> permissions, Func<IPremiumDataProvider?> premium)
    {
        _window = new Lazy<IFightRestartWindow>(window);
        _adRewards = new Lazy<IAdRewardController?>(adRewards);
        _permissions = new Lazy<IAdPermissionController?>(permissions);
        _premium = new Lazy<IPremiumDataProvider?>(premium);
    }

    public async Task<bool> RequestRestart()
    {
        Log.Info(LogPrefix + "Начало запроса на перезапуск боя");
        // Without a permission service, a default-constructed status goes through the same check
        // below.
        var status = _permissions.Value?.GetPermissionStatus(EAdTarget.FightRestart) ?? new AdPermitionStatus();
        Log.Info(LogPrefix + "Статус разрешений получен\n  Текущие разрешения: " + status.currentAds + "\n  Доступные разрешения: " + status.availableAds);
        if (status.currentAds < 1)
        {
            Log.Warning(LogPrefix + "Нет доступных разрешений! Возврат false");
            return false;
        }
        Log.Info(LogPrefix + "Показываем окно с предложением перезапуска");
        var window = _window.Value;
        // TrySetResult keeps the first answer, so a second click on either button changes nothing.
        var answer = new TaskCompletionSource<bool>();
        // Both subscriptions are in place before Show, because the streams do not replay an
        // earlier click. They end with this block, so clicks made while the advertisement runs are
        // ignored.
        using (window.OnClaimClicked.Subscribe(_ =>
               {
                   Log.Info(LogPrefix + "Пользователь нажал кнопку просмотра рекламы");
                   answer.TrySetResult(true);
               }))
        using (window.OnCloseClicked.Subscribe(_ =>
               {
                   Log.Info(LogPrefix + "Пользователь закрыл окно");
                   answer.TrySetResult(false);
               }))
        {
            var tile = Game.inst?.hero?.currentTile;
            // Without a game, hero or tile the window still opens, with BannerImage.None and the
            // Empty tile type.
            window.Show(status.currentAds, status.availableAds, tile?.GetBannerImage() ?? BannerImage.None, tile?.type ?? ETileType.Empty);
            if (!await answer.Task)
            {
                Log.Info(LogPrefix + "Пользователь отказался от перезапуска");
                window.Hide();
                return false;
            }
        }
        Log.Info(LogPrefix + "Запуск показа рекламы");
        // A missing premium service counts as not premium.
        var skip = _premium.Value?.PremiumIsActive() == true;
        Log.Info(LogPrefix + "Premium статус: " + skip);
        // A missing reward service counts as not granted and skips the wait.
        var granted = _adRewards.Value is { } ads && await ads.Handle(EAdTarget.FightRestart, skip);
        if (granted) Log.Info(LogPrefix + "Реклама показана успешно, перезапуск разрешен");
        else Log.Warning(LogPrefix + "Реклама не была показана, перезапуск не разрешен");
        window.Hide();
        return granted;
    }
}
