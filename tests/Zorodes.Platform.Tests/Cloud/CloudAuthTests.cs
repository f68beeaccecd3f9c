/*
 * Checks anonymous and games service sign-in: which user results, what survives a restart and what
 * a failure leaves behind. A restart is played by building new services over the same data folder,
 * so whatever they know has come from disk. Faults are switched on before the call they should
 * break. Signing in through the games service takes three steps in order: authenticate, request a
 * server code, then hand that code to the cloud sign-in.
 */
using Zorodes.Platform.Cloud;
using Zorodes.Platform.Cloud.Auth;

namespace Zorodes.Platform.Tests.Cloud;

public sealed class CloudAuthTests : PlatformTestBase
{
    [Fact]
    public async Task UserIdStaysTheSameForOneDataFolder()
    {
        var first = await Services.Auth.SignInAnonymouslyAsync();

        // A restart restores the session, as the vendor's persisted sign-in does.
        var restarted = NewServices();
        Assert.True(restarted.Auth.IsSignedIn);
        Assert.Equal(first.UserId, restarted.Auth.CurrentUser!.UserId);

        // Signing out ends the session, also for services created later, but keeps the account.
        // The next anonymous sign-in therefore returns the same id and creation time.
        restarted.Auth.SignOut();
        Assert.Null(restarted.Auth.CurrentUser);
        Assert.False(NewServices().Auth.IsSignedIn);
        var again = await NewServices().Auth.SignInAnonymouslyAsync();
        Assert.Equal(first.UserId, again.UserId);
        Assert.Equal(Now, again.CreatedUtc);

        // A different folder counts as a different install and gets its own id.
        using var other = new PlatformServices(new PlatformOptions(DataFile("other-install")));
        var elsewhere = await other.Auth.SignInAnonymouslyAsync();
        Assert.NotEqual(first.UserId, elsewhere.UserId);
    }

    // Callers ask for the user every frame; a read must not make a new one each time.
    [Fact]
    public async Task ReadingTheSignedInUserAllocatesNothing()
    {
        var user = await Services.Auth.SignInAnonymouslyAsync();
        // Read once outside the measurement, so that one-time costs of the first call are not
        // counted.
        _ = Services.Auth.CurrentUser;

        // The counter belongs to the current thread, so there must be no await between the two
        // readings.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++) _ = Services.Auth.CurrentUser;

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(user, Services.Auth.CurrentUser);
    }

    [Theory]
    [InlineData(nameof(StandInFaults.Offline), "network-request-failed")]
    [InlineData(nameof(StandInFaults.FailSignIn), "internal-error")]
    public async Task FailedSignInFaultsTheTaskAndStaysSignedOut(string fault, string errorCode)
    {
        typeof(StandInFaults).GetProperty(fault)!.SetValue(Faults, true);
        var raised = 0;
        Services.Auth.StateChanged += () => raised++;

        // Both ways of signing in must fail with the same code. The failure travels in the task as
        // an exception, so callers have to await it inside a try.
        var anonymous = await Assert.ThrowsAsync<CloudException>(() => Services.Auth.SignInAnonymouslyAsync());
        var games = await Assert.ThrowsAsync<CloudException>(() => Services.Auth.SignInWithGamesServicesAsync("code"));

        Assert.Equal(errorCode, anonymous.ErrorCode);
        Assert.Equal(errorCode, games.ErrorCode);
        Assert.False(Services.Auth.IsSignedIn);
        // A failed attempt changes nothing: no state event is raised and no account file appears.
        Assert.Equal(0, raised);
        Assert.False(File.Exists(Services.Paths.AuthFile));
    }

    [Fact]
    public async Task GamesServiceCodeSignsIntoTheCloud()
    {
        var games = Services.GamesServices;
        // Without authentication there is no code, and the answer is null, not an exception.
        Assert.Null(await games.RequestServerSideAccessAsync(false));

        Assert.Equal(GamesSignInStatus.Success, await games.AuthenticateAsync());
        var code = await games.RequestServerSideAccessAsync(false);
        var user = await Services.Auth.SignInWithGamesServicesAsync(code!);

        Assert.False(string.IsNullOrEmpty(games.PlayerId));
        Assert.Equal(CloudUser.GamesProvider, user.ProviderId);
        Assert.Equal(user, Services.Auth.CurrentUser);

        var afterRestart = NewServices().GamesServices;
        // The games session is started again after the restart before the player id is compared;
        // the id itself must be unchanged.
        await afterRestart.AuthenticateAsync();
        Assert.Equal(games.PlayerId, afterRestart.PlayerId);
    }

    [Theory]
    [InlineData(nameof(StandInFaults.CancelGamesSignIn), GamesSignInStatus.Canceled)]
    [InlineData(nameof(StandInFaults.FailGamesSignIn), GamesSignInStatus.InternalError)]
    [InlineData(nameof(StandInFaults.Offline), GamesSignInStatus.NetworkError)]
    public async Task FailedGamesSignInReportsItsStatusAndGivesNoCode(string fault, GamesSignInStatus expected)
    {
        typeof(StandInFaults).GetProperty(fault)!.SetValue(Faults, true);

        // Unlike the cloud sign-in, this one reports failure through its return value and does not
        // throw. Afterwards there is neither a player id nor a code.
        Assert.Equal(expected, await Services.GamesServices.AuthenticateAsync());
        Assert.False(Services.GamesServices.IsAuthenticated);
        Assert.Null(Services.GamesServices.PlayerId);
        Assert.Null(await Services.GamesServices.RequestServerSideAccessAsync(false));
    }

    [Fact]
    public async Task EmptyServerAuthCodeCannotSignIn()
    {
        Faults.EmptyServerAuthCode = true;
        // Authentication itself still succeeds, so its status alone does not prove that the code
        // is usable. The cloud sign-in is what rejects it.
        Assert.Equal(GamesSignInStatus.Success, await Services.GamesServices.AuthenticateAsync());

        var code = await Services.GamesServices.RequestServerSideAccessAsync(false);

        Assert.Equal("", code);
        var error = await Assert.ThrowsAsync<CloudException>(() => Services.Auth.SignInWithGamesServicesAsync(code!));
        Assert.Equal("invalid-credential", error.ErrorCode);
        Assert.False(Services.Auth.IsSignedIn);
    }

    /// <summary>
    /// The first content cannot be parsed. The second parses and claims to be signed in, but its
    /// user id does not have the form of a generated one, so the whole record is ignored.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("{\"UserId\":\"../../etc\",\"SignedIn\":true}")]
    public async Task BrokenAccountFileGivesAFreshAccount(string content)
    {
        // The file is planted before any sign-in has run, so its folder may not exist yet.
        Directory.CreateDirectory(Services.Paths.CloudFolder);
        File.WriteAllText(Services.Paths.AuthFile, content);

        var services = NewServices();
        Assert.False(services.Auth.IsSignedIn);
        var user = await services.Auth.SignInAnonymouslyAsync();

        Assert.Equal(28, user.UserId.Length);
        // The new account must also replace the broken file, or the next start would lose it
        // again.
        Assert.Equal(user.UserId, NewServices().Auth.CurrentUser?.UserId);
    }
}
