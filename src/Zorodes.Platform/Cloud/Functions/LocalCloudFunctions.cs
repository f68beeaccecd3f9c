/*
 * Answers calls by name from a table of in-process handlers. CallAsync turns the arguments into
 * JSON, applies the fault switches, looks up the handler and awaits it outside the lock, then
 * turns its reply or exception into a CallableResult. Each of its returns passes through Finish,
 * which logs the call, so refused calls are recorded as well. _gate guards only the handler table.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorodes.Engine;
using Zorodes.Platform.Cloud.Auth;
using Zorodes.Platform.Common;

namespace Zorodes.Platform.Cloud.Functions;

/// <summary>Runs registered handlers in-process and writes each call, request and reply, as one line to functions.log.</summary>
public sealed class LocalCloudFunctions : ICloudFunctions
{
    private readonly object _gate = new();
    private readonly Dictionary<string, CallableHandler> _handlers = new(StringComparer.Ordinal);
    private readonly ICloudAuth _auth;
    private readonly StandInFaults _faults;
    private readonly JsonLinesFile _log;

    public LocalCloudFunctions(string region, ICloudAuth auth, StandInFaults faults, JsonLinesFile log)
    {
        Region = region;
        _auth = auth;
        _faults = faults;
        _log = log;
    }

    public string Region { get; }

    public void Register(string name, CallableHandler handler)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(handler);
        // The indexer replaces an earlier handler of the same name, where Add would throw.
        lock (_gate) _handlers[name] = handler;
    }

    public void Register(string name, Func<CallableRequest, object?> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        // A synchronous handler throws while CallAsync is invoking it, inside the same try, so its
        // errors are mapped like those of an async one.
        Register(name, request => Task.FromResult(handler(request)));
    }

    public bool Unregister(string name)
    {
        lock (_gate) return name is not null && _handlers.Remove(name);
    }

    public async Task<CallableResult> CallAsync(string name, IDictionary<string, object>? args = null)
    {
        // Read once at the start, so the handler and the log name the same caller even if the
        // account changes meanwhile; null when signed out.
        var userId = _auth.CurrentUser?.UserId;
        JObject data;
        // No arguments become an empty object, so a handler need not test Data for null. Arguments
        // whose JSON is not an object fail the cast and end as InvalidArgument.
        try { data = args is null ? new JObject() : (JObject)PlatformJson.ToToken(args); }
        catch (Exception ex) when (ex is JsonException or InvalidCastException or ArgumentException)
        {
            return Finish(name, null, userId, CallableResult.Failure(CallableErrorCode.InvalidArgument, $"The arguments are not JSON: {ex.Message}"));
        }

        if (_faults.Offline) return Finish(name, data, userId, CallableResult.Failure(CallableErrorCode.Unavailable, "No network."));
        if (_faults.FailFunctions) return Finish(name, data, userId, CallableResult.Failure(CallableErrorCode.Internal, "The function failed."));

        CallableHandler? handler;
        // A null name is looked up as an empty one, which Register refuses, so it ends as
        // NotFound.
        lock (_gate) _handlers.TryGetValue(name ?? "", out handler);
        if (handler is null) return Finish(name, data, userId, CallableResult.Failure(CallableErrorCode.NotFound, "NOT_FOUND"));

        // The reply is converted inside the try too, so one that cannot become JSON gives Internal
        // and not an exception to the caller.
        CallableResult result;
        try
        {
            // The handler sees a copy, so it cannot change what the log records.
            var reply = await handler(new CallableRequest(name!, (JObject)data.DeepClone(), userId));
            result = CallableResult.Success(PlatformJson.ToToken(reply));
        }
        catch (CallableException ex)
        {
            result = CallableResult.Failure(ex.Code, ex.Message);
        }
        catch (Exception ex)
        {
            // The details go to the log only; the caller gets just INTERNAL, unlike a
            // CallableException, whose message is passed on.
            Log.Error($"[LocalCloudFunctions] {name} threw {ex.GetType().Name}: {ex.Message}");
            result = CallableResult.Failure(CallableErrorCode.Internal, "INTERNAL");
        }
        return Finish(name, data, userId, result);
    }

    /// <summary>
    /// Logs the outcome and returns the result unchanged; request is null only when the arguments
    /// could not be turned into JSON.
    /// </summary>
    private CallableResult Finish(string? name, JObject? request, string? userId, CallableResult result)
    {
        var fields = new JObject
        {
            ["function"] = name,
            ["region"] = Region,
            ["userId"] = userId,
            ["request"] = request,
            ["ok"] = result.Ok,
        };
        if (result.Ok) fields["response"] = result.Data;
        else fields["error"] = new JObject { ["code"] = result.Error!.Code.ToString(), ["message"] = result.Error.Message };
        _log.Append("call", fields);
        return result;
    }
}
