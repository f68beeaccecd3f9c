/*
 * Serialises each platform record twice, once with the game's shared contract resolver and once
 * with the library's own, and requires the same JSON, so that sharing contracts does not change
 * the written records.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Zorodes.Platform.Analytics;
using Zorodes.Platform.Common;

namespace Quendel.Tests.Platform.Analytics;

/// <summary>The platform's writer takes the game's shared contracts; the records it writes stay as the library's own rules make them.</summary>
public sealed class PlatformRecordJsonTests
{
    public static TheoryData<object> Records => new()
    {
        new AttributionConsent(SubjectToDataProtection: true, DataUsage: false, AdsPersonalization: true, AdStorage: false),
        new AppMetricsConfig("key-1") { AppVersion = "1.38.0", Logs = true, AppBuildNumber = 1380, SessionTimeoutSeconds = 30 },
        new AppMetricsConfig("key-2"),
        new ReporterConfig("key-3") { UserProfileId = "Пользователь-7" },
    };

    [Theory]
    [MemberData(nameof(Records))]
    public void SharedContractsWriteWhatTheLibrarysOwnResolverWrote(object record)
    {
        // Install has to come first: CreateDefault starts from the global default settings, while
        // Create ignores them and so gives the library's own result.
        SharedContractResolver.Install();
        var shared = JsonSerializer.CreateDefault(PlatformJson.Settings);
        var library = JsonSerializer.Create(PlatformJson.Settings);

        // Without this check the test could compare the library's resolver with itself and pass
        // for nothing.
        Assert.Same(SharedContractResolver.Instance, shared.ContractResolver);
        var expected = JObject.FromObject(record, library);
        var actual = JObject.FromObject(record, shared);
        Assert.True(JToken.DeepEquals(expected, actual), $"{actual} differs from {expected}");
    }
}
