/*
 * Tests LocalizationProvider on small tables made in memory: what Get returns and logs for a
 * missing key, and which object the static Instance hands out. Binding through TestServices makes
 * a provider the current Instance, and PlayerLoop.ResetAll removes it.
 */
using Localization.Implementations;
using Localization.Interfaces;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Localization;

public sealed class LocalizationProviderTests : StaticsTestBase
{
    /// <summary>
    /// An empty text is treated like a missing one, and the last row shows that keys are
    /// case-sensitive.
    /// </summary>
    [Theory]
    [InlineData("Main/ok", "OK")]
    [InlineData("Main/none", "#Main/none#")]
    [InlineData("Main/empty", "#Main/empty#")]
    [InlineData("main/ok", "#main/ok#")]
    public void MissingOrEmptyKeysShowBetweenHashMarks(string key, string expected)
    {
        ILocalization localization = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string> { ["Main/ok"] = "OK", ["Main/empty"] = "" }));
        Assert.Equal(expected, localization.Get(key));
    }

    [Fact]
    public void MissingKeyLogsARedWarningAndAFoundOneLogsNothing()
    {
        var localization = TestServices.Bind(new LocalizationProvider(new Dictionary<string, string> { ["Main/ok"] = "OK" }));
        localization.Get("Main/ok");
        // Must come before the failing lookup, which adds to the same log.
        Assert.Empty(Logs.Messages);

        localization.Get("Main/none");
        Assert.Equal(new[] { "<color=#FF0000>Warning: Localization key Main/none not found</color>" }, Logs.Warnings);
    }

    [Fact]
    public void InstanceIsTheLatestProviderAndIsNullWithAnErrorBeforeOneIsMadeOrAfterAReset()
    {
        // Reading Instance with nothing bound is itself what logs the error, and it returns null
        // instead of throwing.
        Assert.Null(LocalizationProvider.Instance);
        Assert.Equal(new[] { "[LocalizationProvider] instance is not bound in the app's container" }, Logs.Errors);

        TestServices.Bind(new LocalizationProvider());
        // A second bind replaces the first, so Instance must be this object and not the earlier
        // one.
        var latest = TestServices.Bind(new LocalizationProvider());
        Assert.Same(latest, LocalizationProvider.Instance);

        PlayerLoop.ResetAll();
        Assert.Null(LocalizationProvider.Instance);
    }
}
