using System.Reactive.Linq;
using Zorodes.Engine.Reactive;

namespace TimeManagement.Implementations;

/// <summary>A hand check of the time provider: a one-minute daily bonus whose countdown and end are logged. Nothing binds it.</summary>
/// <param name="legacyContainer">The game's legacy container; the check starts once it exists.</param>
public sealed class BonusManagerTest(ITimeProvider timeProvider, Func<DataContainer?> legacyContainer) : IInitializable, IDisposable
{
    private readonly ITimeProvider _timeProvider = timeProvider;
    private readonly Func<DataContainer?> _legacyContainer = legacyContainer;
    private readonly List<IDisposable> _subscriptions = new();

    public void Initialize()
    {
        // The first frame in which the container exists, then one more.
        _subscriptions.Add(FrameStreams.EveryUpdate()
            .SkipWhile(_ => _legacyContainer() is null)
            .Skip(1)
            .Take(1)
            .Subscribe(_ => Run()));
    }

    public void Dispose()
    {
        foreach (var subscription in _subscriptions) subscription.Dispose();
        _subscriptions.Clear();
    }

    private void Run()
    {
        if (_timeProvider.TryLoadEvent(ETimeProviderEvent.DailyBonus, out var isExpired) && isExpired)
            Log.Info("[BonusManager] Бонус завершился!");
        _timeProvider.TryStartEvent(ETimeProviderEvent.DailyBonus, TimeManager.SystemUtcNow, TimeSpan.FromMinutes(1));

        var timeLeft = _timeProvider.GetTimeLeft(ETimeProviderEvent.DailyBonus);
        _subscriptions.Add(timeLeft.Subscribe(left =>
            Log.Info("[BonusManager] Осталось времени до окончания бонуса: " + _timeProvider.FormatTimerString(left))));
        Log.Info("[BonusManager] Сразу после запуска: осталось " + _timeProvider.FormatTimerString(timeLeft.Value));
        _subscriptions.Add(_timeProvider.OnEventExpired(ETimeProviderEvent.DailyBonus)
            .Subscribe(_ => Log.Info("[BonusManager] Бонус завершился!")));
    }
}
