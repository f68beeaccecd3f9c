/*
 * Runs the backend client against functions in the same process, with a temp folder for each test
 * in place of a server. The constructor builds the platform, then the client over its sign-in and
 * functions, then the local back office that answers the calls. A test signs in if it needs to,
 * puts a reply or a player's JSON file in place, calls the client and checks the returned record
 * and what is left on disk. The player's file is named after the signed-in id, so SignIn has to
 * come before BackendFile.
 */
using Backend.Data;
using Backend.Implementations;
using Newtonsoft.Json.Linq;
using Zorodes.Platform;

namespace Quendel.Tests.Backend;

/// <summary>The backend client over the local functions, with the local back office of one player's file.</summary>
public sealed class FirebaseBackendControllerTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, and the Guid gives each its own folder, so
    /// no player file or log carries over.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "quendel-backend-" + Guid.NewGuid().ToString("N"));
    private readonly PlatformServices _platform;
    private readonly FirebaseBackendController _backend;

    public FirebaseBackendControllerTests()
    {
        _platform = new PlatformServices(new PlatformOptions(_folder));
        _backend = new FirebaseBackendController(_platform.Auth, _platform.Functions);
        // The instance is not kept: building it over the platform is enough for the calls below to
        // be answered.
        _ = new LocalBackendFunctions(_platform);
    }

    public void Dispose()
    {
        _platform.Dispose();
        // An IOException, such as a file still in use, leaves a temp folder behind instead of
        // failing the test; other exception types still surface.
        try { Directory.Delete(_folder, true); } catch (IOException) { }
    }

    private async Task<string> SignIn() => (await _platform.Auth.SignInAnonymouslyAsync()).UserId;

    private string BackendFile(string userId) => Path.Combine(_platform.Paths.CloudFolder, "backend", userId + ".json");

    /// <summary>
    /// The rows pin the order of the checks. With nobody signed in, a null or empty list still
    /// gives INVALID_ARGUMENT, so the list is looked at before the sign-in.
    /// </summary>
    [Theory]
    [InlineData(false, null, "INVALID_ARGUMENT")]
    [InlineData(false, "", "INVALID_ARGUMENT")]
    [InlineData(true, "", "INVALID_ARGUMENT")]
    [InlineData(false, "a", "UNAUTHENTICATED")]
    public async Task A_claim_is_refused_before_anything_is_sent(bool signedIn, string? ids, string error)
    {
        if (signedIn) await SignIn();
        // RemoveEmptyEntries turns "" into an empty list instead of a list with one empty id; null
        // stays null, so both inputs are covered.
        var list = ids is null ? null : ids.Split(',', StringSplitOptions.RemoveEmptyEntries).ToList();

        var result = await _backend.ClaimAsync(list);

        Assert.False(result.Ok);
        Assert.Equal(error, result.Error);
        Assert.Equal(0, result.ClaimedCount);
        // A log that does not exist counts as nothing sent, so the file is read only if it is
        // there.
        Assert.False(File.Exists(_platform.Paths.FunctionsLog) && File.ReadAllText(_platform.Paths.FunctionsLog).Contains("\"claim\""));
    }

    [Fact]
    public async Task Signed_out_check_and_save_updated_are_unauthenticated_with_an_empty_gift_list()
    {
        var check = await _backend.CheckAsync();
        var updated = await _backend.SaveUpdatedAsync();

        Assert.Equal(("UNAUTHENTICATED", false), (check.Error, check.Ok));
        // A refused check still carries a list, so a caller can count the gifts without a null
        // check.
        Assert.NotNull(check.IssuedRewards);
        Assert.Empty(check.IssuedRewards!);
        Assert.Equal(("UNAUTHENTICATED", false), (updated.Error, updated.Ok));
    }

    /// <summary>
    /// A null or empty reply is not ok but has no error either. A string that holds JSON is
    /// unpacked to the object inside, and an array gives INVALID_RESPONSE. The gift "a, b" counts
    /// as one, so two entries give 2, not 3.
    /// </summary>
    [Theory]
    [InlineData("null", false, null, false, 0)]
    [InlineData("{}", false, null, false, 0)]
    [InlineData("\"{\\\"ok\\\":true,\\\"hasPendingUpdate\\\":true}\"", true, null, true, 0)]
    [InlineData("{\"ok\":false,\"error\":\"BANNED\"}", false, "BANNED", false, 0)]
    [InlineData("{\"ok\":true,\"issuedRewards\":[\"a, b\",\"c\"]}", true, null, false, 2)]
    [InlineData("[1,2]", false, "INVALID_RESPONSE", false, 0)]
    public async Task Check_reads_the_reply_into_its_record(string reply, bool ok, string? error, bool pending, int rewards)
    {
        await SignIn();
        // JToken.Parse("null") gives a token of type Null, not a null reference, so that row is
        // turned into a real null here.
        _platform.Functions.Register("check", _ => JToken.Parse(reply) is { Type: JTokenType.Null } ? null : JToken.Parse(reply));

        var result = await _backend.CheckAsync();

        Assert.Equal((ok, error, pending, rewards), (result.Ok, result.Error, result.HasPendingUpdate, result.IssuedRewards!.Count));
    }

    [Fact]
    public async Task A_call_that_fails_on_the_way_is_an_exception_result()
    {
        await SignIn();
        // Goes offline after the sign-in, because a signed-out client answers UNAUTHENTICATED
        // before it tries the call.
        _platform.Faults.Offline = true;

        Assert.Equal(BackendErrors.Exception, (await _backend.CheckAsync()).Error);
        Assert.Equal(BackendErrors.Exception, (await _backend.ClaimAsync(["a"])).Error);
    }

    [Fact]
    public async Task The_local_back_office_clears_the_pending_save_and_removes_only_the_claimed_gifts()
    {
        var user = await SignIn();
        Directory.CreateDirectory(Path.GetDirectoryName(BackendFile(user))!);
        File.WriteAllText(BackendFile(user), """{"ok": true, "hasPendingUpdate": true, "issuedRewards": ["a, b", "c"]}""");

        var check = await _backend.CheckAsync();
        var updated = await _backend.SaveUpdatedAsync();
        // "x" was not issued, so one of the two ids counts and "c" is left for the next check.
        var claim = await _backend.ClaimAsync(["a, b", "x"]);
        var after = await _backend.CheckAsync();

        Assert.True(check.Ok && check.HasPendingUpdate);
        Assert.Equal(["a, b", "c"], check.IssuedRewards!);
        Assert.True(updated.Ok);
        Assert.Equal((true, 1), (claim.Ok, claim.ClaimedCount));
        Assert.False(after.HasPendingUpdate);
        Assert.Equal(["c"], after.IssuedRewards!);
        Assert.Contains("\"environment\":\"" + global::CloudSave.Implementations.FirebaseCloudSaveController.EnvironmentName + "\"", File.ReadAllText(_platform.Paths.FunctionsLog).Replace(" ", ""));
    }
    [Fact]
    public async Task A_link_in_place_of_the_player_file_is_moved_aside_never_read_or_written_through()
    {
        var user = await SignIn();
        var outside = Path.Combine(Path.GetTempPath(), "quendel-backend-outside-" + Guid.NewGuid().ToString("N") + ".json");
        const string Gifts = """{"ok": true, "hasPendingUpdate": true, "issuedRewards": ["a"]}""";
        File.WriteAllText(outside, Gifts);
        Directory.CreateDirectory(Path.GetDirectoryName(BackendFile(user))!);
        // The target is a valid file with a pending update, so following the link would show as
        // HasPendingUpdate being true.
        File.CreateSymbolicLink(BackendFile(user), outside);

        try
        {
            var check = await _backend.CheckAsync();
            var updated = await _backend.SaveUpdatedAsync();

            Assert.True(check.Ok);
            Assert.False(check.HasPendingUpdate);
            Assert.True(updated.Ok);
            Assert.Equal(Gifts, File.ReadAllText(outside));
            Assert.Equal(Zorodes.Engine.RegularFile.Entry.Plain, Zorodes.Engine.RegularFile.Inspect(BackendFile(user)));
            // One entry carries the marker, so the two calls together moved one thing aside, and a
            // plain file now stands at the path.
            Assert.Single(Directory.GetFileSystemEntries(Path.GetDirectoryName(BackendFile(user))!, "*" + Zorodes.Engine.RegularFile.AsideMarker + "*"));
        }
        finally { File.Delete(outside); }
    }
}
