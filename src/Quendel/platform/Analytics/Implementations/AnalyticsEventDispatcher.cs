/*
 * Passes each analytics call on to the whole list of back-ends. The public methods only wrap the
 * matching back-end call in a delegate and give it a name for the log. FanOut runs that delegate
 * against the controllers one by one, and for testers Line describes each call that a back-end
 * reports as handled.
 */
using System.Text;

namespace Analytics.Implementations;

/// <summary>
/// Offers every call to each back-end in registration order. A back-end that throws is logged and skipped, so a
/// failing sink never breaks the feature that raised the event.
/// </summary>
public sealed class AnalyticsEventDispatcher : IAnalyticsEventDispatcher
{
    /// <summary>
    /// The list's order is the calling order.
    /// </summary>
    private readonly List<IAnalyticsController> _controllers;
    private readonly Func<bool> _isTester;

    public AnalyticsEventDispatcher(List<IAnalyticsController> controllers, Func<bool>? isTester = null)
    {
        _controllers = controllers;
        // The default check reads the config on each use rather than here, so a config that is set
        // later still counts; no config means not a tester.
        _isTester = isTester ?? (static () => global::Game._config?.IAmTester ?? false);
    }

    public void LogEvent(string eventName) => FanOut(c => c.LogEvent(eventName), eventName, null);

    /// <summary>
    /// The name with the ad source is used only in log lines; the back-ends get the details object.
    /// </summary>
    public void LogAdImpression(AdDetailsData detailsData) => FanOut(c => c.LogAdImpression(detailsData), "AdImpression: " + detailsData.AdSource, null);

    public void LogCrashlyticEvent(string message) => FanOut(c => c.LogCrashlyticEvent(message), message, null);

    /// <summary>
    /// Reaches the back-ends as LogPublisherEvent; each one decides by its answer whether it
    /// handled the call.
    /// </summary>
    public void LogPeltoEvent(string eventName, List<AnalyticsParameter> parameters, bool force) =>
        FanOut(c => c.LogPublisherEvent(eventName, parameters, force), eventName, parameters);

    public void LogEvent(string eventName, List<AnalyticsParameter> parameters) => FanOut(c => c.LogEvent(eventName, parameters), eventName, parameters);

    /// <summary>
    /// The same parameter list goes to each back-end, so one that changed it would alter what the
    /// later ones send.
    /// </summary>
    private void FanOut(Func<IAnalyticsController, bool> call, string name, List<AnalyticsParameter>? parameters)
    {
        foreach (var controller in _controllers)
        {
            bool handled;
            try
            {
                handled = call(controller);
            }
            catch (Exception ex)
            {
                Log.Exception(ex, $"[{controller.GetType().Name}] {name}");
                // Goes on with the next back-end: if the second of three throws, the first and
                // third still get the event.
                continue;
            }
            // A back-end that answers false leaves no line, so testers see only who took the
            // event.
            if (handled && _isTester()) Log.Info(Line(name, parameters, controller));
        }
    }

    /// <summary>
    /// Gives for example "Logged event Tutorial with parameters TutorialName: intro, TutorialStep:
    /// 2, controller: FirebaseAnalyticsController". The parameter part is left out when the list is
    /// null.
    /// </summary>
    private static string Line(string name, List<AnalyticsParameter>? parameters, IAnalyticsController controller)
    {
        var line = new StringBuilder("Logged event ").Append(name);
        if (parameters is not null)
            line.Append(" with parameters ").Append(string.Join(", ", parameters.Select(static p => string.Format("{0}: {1}", p.Key, p.Value))));
        return line.Append(", controller: ").Append(controller.GetType().Name).ToString();
    }
}
