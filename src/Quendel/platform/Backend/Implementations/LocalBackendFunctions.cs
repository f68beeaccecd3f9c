/*
 * Answers "check", "saveUpdated" and "claim" from a JSON state file per user. Constructing an
 * instance registers the handlers, so that has to happen before a call can reach them. Each
 * handler reads the file afresh, and the two that change the state write it back; no player state
 * is held in memory, so an edited file counts from the next call.
 */
using Zorodes.Platform;
using Zorodes.Platform.Cloud.Functions;

namespace Backend.Implementations;

/// <summary>
/// The back office on this machine: one file per player, cloud/backend/&lt;userId&gt;.json, holding
/// {"ok": true, "hasPendingUpdate": false, "issuedRewards": []}. A tester edits the file to issue gifts or a replaced save.
/// </summary>
public sealed class LocalBackendFunctions
{
    private readonly string _folder;

    [Zorodes.Engine.DI.Inject]
    public LocalBackendFunctions(PlatformServices platform) : this(platform.Paths.CloudFolder, platform.Functions) { }

    public LocalBackendFunctions(string cloudFolder, ICloudFunctions functions)
    {
        _folder = Path.Combine(cloudFolder, "backend");
        functions.Register("check", Check);
        functions.Register("saveUpdated", SaveUpdated);
        functions.Register("claim", Claim);
    }

    /// <summary>
    /// Fields that are absent take defaults: a file holding {} answers ok, nothing pending and no
    /// rewards. An issuedRewards that is not an array counts as empty.
    /// </summary>
    private object? Check(CallableRequest request)
    {
        var state = Read(request);
        return new JObject
        {
            ["ok"] = state.Value<bool?>("ok") ?? true,
            ["hasPendingUpdate"] = state.Value<bool?>("hasPendingUpdate") ?? false,
            ["issuedRewards"] = state["issuedRewards"] as JArray ?? new JArray(),
        };
    }

    private object? SaveUpdated(CallableRequest request)
    {
        var state = Read(request);
        // Only this flag changes; rewards still waiting in the file are written back with it.
        state["hasPendingUpdate"] = false;
        Write(request, state);
        return new JObject { ["ok"] = true };
    }

    private object? Claim(CallableRequest request)
    {
        if (request.Data["rewardIds"] is not JArray { Count: > 0 } ids)
            throw new CallableException(CallableErrorCode.InvalidArgument, "rewardIds cannot be empty");
        var state = Read(request);
        var issued = state["issuedRewards"] as JArray ?? new JArray();
        var claimed = 0;
        foreach (var id in ids)
        {
            // Each requested id takes at most one equal entry, and an unknown id is skipped
            // without an error. With "a", "a", "b" issued, a claim for "a" and "c" leaves "a", "b"
            // and counts 1.
            var match = issued.FirstOrDefault(e => JToken.DeepEquals(e, id));
            if (match is null) continue;
            match.Remove();
            claimed++;
        }
        // Needed when the state had no array: the fallback list belongs to no object until it is
        // set here.
        state["issuedRewards"] = issued;
        Write(request, state);
        return new JObject { ["ok"] = true, ["claimedCount"] = claimed };
    }

    private string FileOf(CallableRequest request)
    {
        var id = request.UserId;
        // The id names a file: anything that could leave the folder is refused.
        if (string.IsNullOrEmpty(id) || id.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || id.Contains("..") || id.Contains('/') || id.Contains('\\'))
            throw new CallableException(CallableErrorCode.Unauthenticated, "UNAUTHENTICATED");
        return Path.Combine(_folder, id + ".json");
    }

    private JObject Read(CallableRequest request)
    {
        // Resolved outside the try, so a refused id is thrown to the caller instead of being
        // answered with the empty state below.
        var file = FileOf(request);
        try
        {
            if (RegularFile.CanRead(file, nameof(LocalBackendFunctions)) && JToken.Parse(File.ReadAllText(file)) is JObject state) return state;
        }
        catch (Exception ex) when (ex is IOException or JsonException or UnauthorizedAccessException)
        {
            Log.Error($"[LocalBackendFunctions] {Path.GetFileName(file)} is unreadable ({ex.GetType().Name}); nothing is pending");
        }
        return new JObject { ["ok"] = true, ["hasPendingUpdate"] = false, ["issuedRewards"] = new JArray() };
    }

    private void Write(CallableRequest request, JObject state)
    {
        var file = FileOf(request);
        // Replaced, not written into: a link in its place must not carry the write elsewhere.
        AtomicFile.WriteAllText(file, state.ToString(Formatting.Indented));
    }
}
