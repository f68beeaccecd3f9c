namespace Analytics.Implementations.AnalyticEvents;

/// <summary>The base of the controllers that pass a feature's detail record on.</summary>
public abstract class AbstractDetailedEventController(IAnalyticsEventDispatcher dispatcher) : AbstractEventController(dispatcher);
