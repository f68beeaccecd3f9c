/*
 * Turns three callable cloud functions into typed results and chains them into one sync. The
 * check, save and claim methods each test the sign-in, build a payload naming the environment, and
 * go through Call, which sends it and parses the reply. An exception raised on that stretch is
 * logged and becomes an EXCEPTION result, so callers look at Ok and Error. SyncAsync runs the
 * three in order and stops at the first result that is not Ok.
 */
using Zorodes.Platform.Cloud.Auth;
using Zorodes.Platform.Cloud.Functions;

namespace Backend.Implementations;

/// <summary>Calls "check", "saveUpdated" and "claim"; the caller is known to the functions by the cloud sign-in.</summary>
public sealed class FirebaseBackendController(ICloudAuth auth, ICloudFunctions functions) : IBackendController
{
    private readonly ICloudAuth _auth = auth;
    private readonly ICloudFunctions _functions = functions;

    public string Region => _functions.Region;

    public async Task<CheckResult> CheckAsync()
    {
        if (!IsSignedIn())
        {
            Log.Error("Backend - Check: User not authenticated");
            return new CheckResult { Error = BackendErrors.Unauthenticated, IssuedRewards = new() };
        }
        try
        {
            var (result, error) = await Call<CheckResult>("check", Payload(), "Check");
            if (result is null) return new CheckResult { Error = error, IssuedRewards = new() };
            // A reply may omit the list or send null. It is filled in before the count below is
            // read, and callers get a list on every path.
            result.IssuedRewards ??= new List<string>();
            if (result.Ok) Log.Info(string.Format("Backend - Check success: hasPending={0}, rewardsCount={1}", result.HasPendingUpdate, result.IssuedRewards.Count));
            else Log.Warning("Backend - Check failed: " + result.Error);
            return result;
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Backend - Check exception: {0}", ex.Message));
            return new CheckResult { Error = BackendErrors.Exception, IssuedRewards = new() };
        }
    }

    public async Task<SaveUpdatedResult> SaveUpdatedAsync()
    {
        if (!IsSignedIn())
        {
            Log.Error("Backend - SaveUpdated: User not authenticated");
            return new SaveUpdatedResult { Error = BackendErrors.Unauthenticated };
        }
        try
        {
            var (result, error) = await Call<SaveUpdatedResult>("saveUpdated", Payload(), "SaveUpdated");
            if (result is null) return new SaveUpdatedResult { Error = error };
            if (result.Ok) Log.Info("Backend - SaveUpdated success");
            else Log.Warning("Backend - SaveUpdated failed: " + result.Error);
            return result;
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Backend - SaveUpdated exception: {0}", ex.Message));
            return new SaveUpdatedResult { Error = BackendErrors.Exception };
        }
    }

    public async Task<ClaimResult> ClaimAsync(List<string>? rewardIds)
    {
        if (rewardIds is null || rewardIds.Count == 0)
        {
            Log.Error("Backend - Claim: rewardIds cannot be null or empty");
            return new ClaimResult { Error = BackendErrors.InvalidArgument };
        }
        if (!IsSignedIn())
        {
            Log.Error("Backend - Claim: User not authenticated");
            return new ClaimResult { Error = BackendErrors.Unauthenticated };
        }
        try
        {
            // The ids are copied, so a change the caller makes to its own list during the call
            // does not reach the payload.
            var payload = new Dictionary<string, object> { ["rewardIds"] = new List<string>(rewardIds) };
            foreach (var pair in Payload()) payload[pair.Key] = pair.Value;
            var (result, error) = await Call<ClaimResult>("claim", payload, "Claim");
            if (result is null) return new ClaimResult { Error = error };
            if (result.Ok) Log.Info(string.Format("Backend - Claim success: claimedCount={0}", result.ClaimedCount));
            else Log.Warning("Backend - Claim failed: " + result.Error);
            return result;
        }
        catch (Exception ex)
        {
            Log.Error(string.Format("Backend - Claim exception: {0}", ex.Message));
            return new ClaimResult { Error = BackendErrors.Exception };
        }
    }

    /// <summary>
    /// Success stays false on an early return, and the parts still null show which steps were not
    /// reached. A good check with no pending update and two rewards skips saveUpdated and claims
    /// both; with no rewards either, Success is true and both later parts stay null.
    /// </summary>
    public async Task<SyncResult> SyncAsync()
    {
        var sync = new SyncResult { CheckResult = await CheckAsync() };
        if (!sync.CheckResult.Ok) return sync;
        if (sync.CheckResult.HasPendingUpdate)
        {
            sync.SaveUpdatedResult = await SaveUpdatedAsync();
            // A failed saveUpdated ends the run before the claim, so the issued rewards are not
            // claimed in this sync.
            if (!sync.SaveUpdatedResult.Ok) return sync;
        }
        if (sync.CheckResult.IssuedRewards is not { Count: > 0 } rewards)
        {
            sync.Success = true;
            return sync;
        }
        sync.ClaimResult = await ClaimAsync(rewards);
        sync.Success = sync.ClaimResult.Ok;
        return sync;
    }

    /// <summary>
    /// No user, a null id and an empty id all count as signed out.
    /// </summary>
    private bool IsSignedIn() => _auth.CurrentUser is { UserId.Length: > 0 };

    /// <summary>
    /// The same environment name goes into the cloud save's path, so the functions and the save
    /// file refer to one environment.
    /// </summary>
    private static Dictionary<string, object> Payload() => new() { ["environment"] = FirebaseCloudSaveController.EnvironmentName };

    // A call that fails on the way is an exception for the caller's record; a reply that is not the record is refused.
    private async Task<(T? Result, string Error)> Call<T>(string function, Dictionary<string, object> payload, string stage) where T : class
    {
        var reply = await _functions.CallAsync(function, payload);
        // A failed reply is thrown to the public method's catch. The server's message reaches the
        // log, but the caller sees EXCEPTION rather than the server's code.
        if (!reply.Ok) throw new CallableException(reply.Error!.Code, reply.Error.Message);
        var json = ReplyJson(reply.Data);
        try
        {
            var result = JsonConvert.DeserializeObject<T>(json);
            if (result is not null) return (result, "");
            Log.Error($"Backend - {stage}: Failed to deserialize response");
        }
        catch (JsonException ex)
        {
            Log.Error(string.Format("Backend - " + stage + ": JSON deserialization error: {0}", ex.Message));
        }
        // Reached when the text is malformed and when it parses to null; both are logged above and
        // reported as INVALID_RESPONSE.
        return (null, BackendErrors.InvalidResponse);
    }

    /// <summary>
    /// Missing or null data becomes an empty object, which parses to a record with Ok false instead
    /// of INVALID_RESPONSE. A string is taken as JSON text itself, so the string {"ok":true} parses
    /// as an object; anything else is serialised first.
    /// </summary>
    private static string ReplyJson(JToken? data) => data switch
    {
        null or { Type: JTokenType.Null or JTokenType.Undefined } => "{}",
        JValue { Type: JTokenType.String } text => (string)text!,
        _ => data.ToString(Formatting.None),
    };
}
