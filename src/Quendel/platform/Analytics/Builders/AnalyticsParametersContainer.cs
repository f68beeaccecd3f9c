/*
 * Collects parameters in a list that the event controllers pass to the dispatcher.
 */
namespace Analytics.AnalyticsBuilders;

/// <summary>An event's parameters in order; repeated keys are kept as given.</summary>
public class AnalyticsParametersContainer
{
    public List<AnalyticsParameter> Parameters = new();

    public AnalyticsParametersContainer AddCustomParameter(string key, object? value)
    {
        Parameters.Add(new AnalyticsParameter(key, value));
        // Returning the same instance lets calls be chained.
        return this;
    }

    public void Add(string key, object? value) => Parameters.Add(new AnalyticsParameter(key, value));

    public void Add(AnalyticsParameter parameter) => Parameters.Add(parameter);

    /// <summary>
    /// Copies the entries, so later additions to the other container do not show up here.
    /// </summary>
    public void Add(AnalyticsParametersContainer container) => Parameters.AddRange(container.Parameters);

    public void Add(List<AnalyticsParameter> list) => Parameters.AddRange(list);

    /// <summary>
    /// Hands out the live list, so a caller's changes alter this container.
    /// </summary>
    public List<AnalyticsParameter> GetParameters() => Parameters;
}
