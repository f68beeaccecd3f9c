/*
 * Runs RuStoreHardUpdateController against a scripted SDK, and against the real SDK wrapper over a
 * local store, to check how each outcome ends. The normal path initialises the SDK, asks for
 * update info, listens for install states and starts the update flow. A failure on that path, or a
 * cancelled flow, must remove the listener and show the update message, whose button opens the
 * RuStore page. Having no available update ends quietly.
 */
using HardUpdate.Data;
using HardUpdate.Implementations;
using Zorodes.Platform;
using Zorodes.Platform.Stores;

namespace Quendel.Tests.HardUpdate;

public sealed class RuStoreHardUpdateTests : HardUpdateFixture
{
    private readonly ScriptedRuStoreSdk _sdk = new();
    private readonly RuStoreHardUpdateController _controller;

    public RuStoreHardUpdateTests()
    {
        _controller = new RuStoreHardUpdateController(_sdk, Message);
    }

    /// <summary>
    /// TryUpdate continues over later frames, so a few are run before anything is checked.
    /// </summary>
    private void Run()
    {
        _controller.TryUpdate();
        Frames(3);
    }

    private void AssertFallbackOpensRuStore()
    {
        PressUpdateButton();
        Assert.Equal([HardUpdateLinks.RuStorePage], Browser.Opened);
    }

    /// <summary>
    /// Each row breaks a different step. The second column is the start of the expected log line,
    /// or null for a cancelled update, which need not log an error.
    /// </summary>
    [Theory]
    [InlineData("init false", "[RuStoreHardUpdateController]: Init returned false")]
    [InlineData("no update info", "[RuStoreHardUpdateController]: GetAppUpdateInfo unknown error")]
    [InlineData("init throws", "[RuStoreHardUpdateController]: Init exception: System.InvalidOperationException: no sdk")]
    [InlineData("second info fails", "[RuStoreHardUpdateController]: GetAppUpdateInfo error: ERROR_NETWORK - offline")]
    [InlineData("flow fails", "[RuStoreHardUpdateController]: StartUpdateFlow error: ERROR_FLOW - refused")]
    [InlineData("flow fails without an error", "[RuStoreHardUpdateController]: StartUpdateFlow unknown error")]
    [InlineData("player cancels", null)]
    public void Every_store_failure_ends_in_the_update_message(string failure, string? error)
    {
        switch (failure)
        {
            case "init false": _sdk.OnInit = () => false; break;
            case "no update info": _sdk.InfoFails = true; break;
            case "init throws": _sdk.OnInit = () => throw new InvalidOperationException("no sdk"); break;
            // The first request succeeds and the second fails, which reaches the later check
            // rather than the first one.
            case "second info fails": _sdk.InfoFailsAfter = 1; _sdk.InfoError = new RuStoreError("ERROR_NETWORK", "offline"); break;
            case "flow fails": _sdk.FlowFails = true; _sdk.FlowError = new RuStoreError("ERROR_FLOW", "refused"); break;
            case "flow fails without an error": _sdk.FlowFails = true; break;
            case "player cancels": _sdk.FlowResult = 0; break;
        }

        Run();

        if (error is not null) Assert.Contains(Logs.Errors, line => line.StartsWith(error, StringComparison.Ordinal));
        // Both init failures, a false result and an exception, add this general line after their
        // specific one.
        if (failure.StartsWith("init")) Assert.Contains("[RuStoreHardUpdateController]: SDK init failed", Logs.Errors);
        Assert.Empty(_sdk.Listeners);
        AssertFallbackOpensRuStore();
    }

    [Theory]
    [InlineData(UpdateAvailability.NotAvailable)]
    [InlineData(UpdateAvailability.InProgress)]
    public void No_available_update_ends_without_a_message(UpdateAvailability availability)
    {
        _sdk.Availability = availability;

        Run();

        Assert.Null(OnScreen);
        // No flow type was recorded, so the update flow was never started.
        Assert.Null(_sdk.FlowType);
        Assert.Empty(Logs.Errors);
    }

    [Fact]
    public void An_accepted_update_keeps_listening_and_a_failed_download_shows_the_message()
    {
        Run();
        // One run initialises once but asks for update info twice before starting the immediate
        // flow.
        Assert.Equal(("immediate", 2, 1), (_sdk.FlowType, _sdk.InfoRequests, _sdk.InitCalls));
        Assert.Null(OnScreen);
        Assert.Equal([_controller], _sdk.Listeners);

        // A state other than FAILED leaves the message hidden and the controller listening.
        _controller.OnStateUpdated(new RuStoreInstallState(2, 0));
        Assert.Null(OnScreen);

        // The failure arrives after the flow was accepted, so only the listener that was kept can
        // bring up the message.
        _controller.OnStateUpdated(new RuStoreInstallState(RuStoreInstallState.FAILED, 42));
        Assert.Contains("[RuStoreHardUpdateController]: Update download failed, error code: 42", Logs.Errors);
        Assert.Empty(_sdk.Listeners);
        AssertFallbackOpensRuStore();
    }

    [Fact]
    public void The_sdk_is_initialised_once_and_its_own_flag_counts()
    {
        _sdk.Initialized = true;
        Run();
        // Clearing the SDK's flag before the second run shows that the controller remembers the
        // earlier success and does not initialise again.
        _sdk.Initialized = false;
        Run();
        Assert.Equal(0, _sdk.InitCalls);
    }

    [Theory]
    [InlineData("offline", "[RuStoreHardUpdateController]: GetAppUpdateInfo error: ERROR_NETWORK")]
    [InlineData("update check fails", "[RuStoreHardUpdateController]: GetAppUpdateInfo error: ERROR_API_NOT_AVAILABLE")]
    public void The_local_store_failing_its_update_check_shows_the_message(string fault, string error)
    {
        // Exactly one fault is on per row: offline gives the network error, the other gives the
        // unavailable API error.
        var faults = new StandInFaults { Offline = fault == "offline", FailUpdateCheck = fault != "offline" };
        var store = new LocalAppUpdateService(Path.Combine(Path.GetTempPath(), "update-none", "store-update.json"), "1.38.0", faults);
        new RuStoreHardUpdateController(new RuStoreUpdateSdk(store), Message).TryUpdate();
        Frames(3);

        Assert.Contains(Logs.Errors, line => line.StartsWith(error, StringComparison.Ordinal));
        AssertFallbackOpensRuStore();
    }

    [Fact]
    public void A_newer_build_in_the_local_store_falls_back_to_the_message_because_this_platform_has_no_install_screen()
    {
        var folder = Directory.CreateTempSubdirectory("update-store-");
        try
        {
            var file = Path.Combine(folder.FullName, "store-update.json");
            // The stored version 1.39.0 is above the running 1.38.0, so the check finds an update
            // and the run gets as far as the flow.
            File.WriteAllText(file, """{ "AvailableVersion": "1.39.0", "VersionCode": 139 }""");
            var sdk = new RuStoreUpdateSdk(new LocalAppUpdateService(file, "1.38.0", new StandInFaults()));
            new RuStoreHardUpdateController(sdk, Message).TryUpdate();
            Frames(3);

            Assert.Contains(Logs.Errors, line => line.StartsWith("[RuStoreHardUpdateController]: StartUpdateFlow error: " + RuStoreUpdateSdk.FlowUnavailable, StringComparison.Ordinal));
            // The real wrapper must also have lost its listener once the flow failed.
            Assert.Empty(sdk.Listeners);
            AssertFallbackOpensRuStore();
        }
        finally
        {
            // Removes the temporary folder even when an assertion fails.
            folder.Delete(recursive: true);
        }
    }
}
