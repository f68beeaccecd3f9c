namespace UniversalConditions.Implementations;

/// <summary>Reads a service a condition needs; one not bound yet makes the condition false, with an error.</summary>
internal static class ConditionServices
{
    public static T? Get<T>(Lazy<T>? service, string condition) where T : class
    {
        var value = service?.Value;
        if (value is null) Log.Error("[" + condition + "] " + typeof(T).Name + " is not bound; the condition does not hold");
        return value;
    }
}
