namespace Analytics.Implementations.AnalyticEvents;

/// <summary>
/// One analytics topic: inert until the game is ready, then subscribed once. Building and sending an event never
/// throws into the feature that raised it.
/// </summary>
public abstract class AbstractEventController : IInitializable, IDisposable
{
    protected AbstractEventController(IAnalyticsEventDispatcher analyticsEventDispatcher) => AnalyticsEventDispatcher = analyticsEventDispatcher;

    protected IAnalyticsEventDispatcher AnalyticsEventDispatcher { get; }

    protected CancellationTokenSource Disposed { get; } = new();

    private readonly Stack<Action> _unsubscribes = new();

    public bool IsSubscribed { get; private set; }

    public virtual void Initialize() => WaitForGame().Forget();

    public abstract void SubscribeToEvents();

    /// <summary>Stops the ready wait and undoes what <see cref="Hook"/> subscribed, newest first.</summary>
    public virtual void Dispose()
    {
        Disposed.Cancel();
        while (_unsubscribes.Count > 0) _unsubscribes.Pop()();
    }

    /// <summary>Subscribes now and keeps the matching unsubscription for <see cref="Dispose"/>.</summary>
    protected void Hook(Action subscribe, Action unsubscribe)
    {
        subscribe();
        _unsubscribes.Push(unsubscribe);
    }

    private async Task WaitForGame()
    {
        try
        {
            await global::Game.WhenReady(Disposed.Token);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        SubscribeNow();
    }

    /// <summary>Subscribes at once (the ready wait's end, or a test).</summary>
    public void SubscribeNow()
    {
        if (IsSubscribed) return;
        IsSubscribed = true;
        SubscribeToEvents();
    }

    protected void Send(string eventName, AnalyticsParametersContainer parameters)
    {
        try { AnalyticsEventDispatcher.LogEvent(eventName, parameters.Parameters); }
        catch (Exception ex) { Zorodes.Engine.Log.Exception(ex, $"[{GetType().Name}] {eventName}"); }
    }

    protected static AnalyticsParametersContainer Common() => new AnalyticsParametersWithCommonData();

    protected static AnalyticsParametersContainer WithBalances(AnalyticsParametersContainer parameters)
    {
        parameters.Add(AnalyticsParametersDirector.BuildBalanceParameters());
        return parameters;
    }
}
