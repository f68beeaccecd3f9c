using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Zorodes.Platform.Cloud.Functions;

/// <summary>The reply of a call: Ok with its JSON data, or an error code and message.</summary>
public sealed class CallableResult
{
    private CallableResult(bool ok, JToken? data, CallableError? error)
    {
        Ok = ok;
        Data = data;
        Error = error;
    }

    public bool Ok { get; }

    /// <summary>The reply data; a JSON null token when the function returned nothing, null on failure.</summary>
    public JToken? Data { get; }

    public CallableError? Error { get; }

    /// <summary>The data as compact JSON text; "null" when there is none.</summary>
    public string Json => Data?.ToString(Formatting.None) ?? "null";

    public static CallableResult Success(JToken data) => new(true, data, null);

    public static CallableResult Failure(CallableErrorCode code, string message) => new(false, null, new CallableError(code, message));
}
