/*
 * Checks callable functions end to end: a test registers a handler by name through
 * Services.Functions, awaits the call, then compares the result with what the handler did and with
 * the line read back from Services.Paths.FunctionsLog. Services, Faults and ReadLines come from
 * PlatformTestBase. Registration has to precede the call, and each test makes one call, so the log
 * must hold exactly one line whether the call succeeds or fails.
 */
using Newtonsoft.Json.Linq;
using Zorodes.Platform.Cloud.Functions;

namespace Zorodes.Platform.Tests.Cloud;

public sealed class CloudFunctionsTests : PlatformTestBase
{
    [Fact]
    public async Task RegisteredFunctionSeesArgumentsAndCallerAndItsReplyIsLogged()
    {
        var user = await Services.Auth.SignInAnonymouslyAsync();
        CallableRequest? seen = null;
        // The cast to JArray only works if the caller's list reaches the handler as JSON. The two
        // ids then give claimedCount 2, which both the reply and the log line must repeat.
        Services.Functions.Register("claim", request =>
        {
            seen = request;
            return new { ok = true, claimedCount = ((JArray)request.Data["rewardIds"]!).Count };
        });

        var result = await Services.Functions.CallAsync("claim", new Dictionary<string, object>
        {
            ["rewardIds"] = new List<string> { "gift_1", "gift_2" },
            ["environment"] = "Dev",
        });

        Assert.True(result.Ok);
        // Compared as exact text, so member order and the lack of spaces count too.
        Assert.Equal("""{"ok":true,"claimedCount":2}""", result.Json);
        Assert.Equal(user.UserId, seen!.UserId);
        Assert.Equal("Dev", (string?)seen.Data["environment"]);

        var line = Assert.Single(ReadLines(Services.Paths.FunctionsLog));
        Assert.Equal("claim", (string?)line["function"]);
        Assert.Equal(user.UserId, (string?)line["userId"]);
        Assert.Equal("gift_2", (string?)line["request"]!["rewardIds"]![1]);
        Assert.Equal(2, (int)line["response"]!["claimedCount"]!);
    }

    [Fact]
    public async Task AsyncHandlerCompletesTheCallWhenItFinishes()
    {
        // The test finishes this source by hand, which keeps the handler pending long enough to
        // see that the call is pending with it.
        var reply = new TaskCompletionSource<object?>();
        Services.Functions.Register("check", _ => reply.Task);

        var call = Services.Functions.CallAsync("check", new Dictionary<string, object> { ["environment"] = "Prod" });
        Assert.False(call.IsCompleted);
        reply.SetResult("{\"Ok\":true}");

        var result = await call;
        Assert.Equal("{\"Ok\":true}", (string?)result.Data);
        // Nobody signs in during this test, so the logged userId must read as null.
        Assert.Null((string?)Assert.Single(ReadLines(Services.Paths.FunctionsLog))["userId"]);
    }

    [Theory]
    [InlineData("unregistered", CallableErrorCode.NotFound, false)]
    [InlineData("refuses", CallableErrorCode.Unauthenticated, true)]
    [InlineData("crashes", CallableErrorCode.Internal, true)]
    [InlineData(nameof(StandInFaults.Offline), CallableErrorCode.Unavailable, false)]
    [InlineData(nameof(StandInFaults.FailFunctions), CallableErrorCode.Internal, false)]
    public async Task FailuresComeBackAsResultsAndAreLogged(string scenario, CallableErrorCode code, bool handlerRuns)
    {
        var ran = false;
        // For "unregistered" the called name has no handler, while "check" stays registered so
        // that ran can show it was not invoked instead.
        var name = scenario == "unregistered" ? "saveUpdated" : "check";
        // The lambda only throws, so its body fits a synchronous and an asynchronous delegate
        // alike; the cast names the one meant.
        Services.Functions.Register("check", (CallableHandler)(_ =>
        {
            ran = true;
            if (scenario == "refuses") throw new CallableException(CallableErrorCode.Unauthenticated, "sign in first");
            throw new InvalidOperationException("handler bug");
        }));
        // Only scenarios named after a StandInFaults property find one here; for the other three
        // GetProperty gives null and no fault is set.
        if (typeof(StandInFaults).GetProperty(scenario) is { } fault) fault.SetValue(Faults, true);

        var result = await Services.Functions.CallAsync(name, new Dictionary<string, object> { ["environment"] = "Dev" });

        Assert.False(result.Ok);
        Assert.Equal(code, result.Error!.Code);
        Assert.Equal(handlerRuns, ran);
        var line = Assert.Single(ReadLines(Services.Paths.FunctionsLog));
        Assert.False((bool)line["ok"]!);
        Assert.Equal(code.ToString(), (string?)line["error"]!["code"]);
    }
}
