/*
 * Maps one parameter to the typed constructor the cloud analytics offers, choosing by the value's
 * runtime type.
 */
using Zorodes.Platform.Cloud.Reporting;

namespace Analytics.Implementations;

/// <summary>The cloud analytics take integers, floats and text: everything else goes as text.</summary>
public static class FirebaseAnalyticsExtensions
{
    /// <summary>
    /// Whole numbers widen to long and floats to double, and flags become "True" or "False". A null
    /// goes as "NULL", and a type without its own arm, such as decimal, goes as "None", so its
    /// value is not sent.
    /// </summary>
    public static EventParameter ToFirebaseParameter(this AnalyticsParameter parameter) => parameter.Value switch
    {
        double d => new EventParameter(parameter.Key, d),
        float f => new EventParameter(parameter.Key, (double)f),
        int i => new EventParameter(parameter.Key, (long)i),
        long l => new EventParameter(parameter.Key, l),
        string s => new EventParameter(parameter.Key, s),
        bool b => new EventParameter(parameter.Key, b ? "True" : "False"),
        Enum e => new EventParameter(parameter.Key, e.ToString()),
        DateTime t => new EventParameter(parameter.Key, t.ToString(CultureInfo.InvariantCulture)),
        TimeSpan span => new EventParameter(parameter.Key, span.ToString()),
        null => new EventParameter(parameter.Key, "NULL"),
        _ => new EventParameter(parameter.Key, "None"),
    };
}
