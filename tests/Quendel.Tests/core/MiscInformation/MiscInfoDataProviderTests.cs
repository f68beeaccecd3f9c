/*
 * Loads rows of names and values into MiscInfoDataProvider through a fake remote config and checks
 * how GetValue converts, defaults and logs. Load puts the rows in place, binds the provider and
 * initializes it, in that order. The constructor changes static log and culture settings for the
 * whole test and Dispose puts them back. The last test runs the shipped table through the same
 * path.
 */
using System.Globalization;
using MiscInformation.Data;
using MiscInformation.Implementations;
using Newtonsoft.Json.Linq;
using Quendel.Tests.Initializable;
using RemoteConfigs.Data;
using Zorodes.Engine;

namespace Quendel.Tests.MiscInformation;

public sealed class MiscInfoDataProviderTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so this and the echo flag keep the
    /// values from before the test changed them.
    /// </summary>
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;
    private readonly bool _echo = Log.EchoToConsole;
    private readonly LogCapture _logs;
    private readonly FakeRemoteConfigs _remote = new();

    public MiscInfoDataProviderTests()
    {
        PlayerLoop.ResetAll();
        Log.EchoToConsole = false;
        // A comma-decimal culture shows any culture-dependent read.
        CultureInfo.CurrentCulture = new CultureInfo("de-DE");
        // Starts after the reset, so the capture holds only what the test itself causes.
        _logs = Log.Capture();
    }

    private MiscInfoDataProvider Load(string rows)
    {
        // The rows must be in the fake before DataInitialize, which builds the provider's values
        // from them.
        _remote.Tables[ERemoteConfigs.Misc] = rows;
        var provider = TestServices.Bind(new MiscInfoDataProvider(_remote));
        provider.DataInitialize();
        return provider;
    }

    [Fact]
    public void Values_convert_to_the_asked_type_whatever_the_culture()
    {
        var provider = Load("""
            [{"Name":"TurnCooldownTime","Value":120},{"Name":"DoubleCoef","Value":1.5},{"Name":"DoubleMulti_2","Value":"2.5"},
             {"Name":"HardUpdateEnabled","Value":57},{"Name":"XsollaSandboxEnabled","Value":true},{"Name":"TermsOfUseUrl","Value":"https://x"}]
            """);

        Assert.Equal(120, provider.GetValue<int>(EMiscType.TurnCooldownTime));
        Assert.Equal(1.5f, provider.GetValue<float>(EMiscType.DoubleCoef));
        // Given as a string in the table. Under de-DE the dot is a group separator, so a read by
        // the current culture would give 25 instead of 2.5.
        Assert.Equal(2.5f, provider.GetValue<float>(EMiscType.DoubleMulti_2));
        // The row holds the number 57, and asking for a string turns it into text without an
        // error.
        Assert.Equal("57", provider.GetValue<string>(EMiscType.HardUpdateEnabled));
        Assert.True(provider.GetValue<bool>(EMiscType.XsollaSandboxEnabled));
        Assert.Equal("https://x", provider.GetValue<string>(EMiscType.TermsOfUseUrl));
        Assert.Empty(_logs.Errors);
    }

    [Fact]
    public void Unknown_or_miscased_names_are_skipped_with_a_warning_and_the_last_duplicate_wins()
    {
        // Covers three name rules at once: wrong case is refused, a repeated name takes the later
        // value, and a name made of digits is read as the enum's number.
        var provider = Load("""[{"Name":"turncooldowntime","Value":5},{"Name":"DoubleDefault","Value":1},{"Name":"DoubleDefault","Value":2},{"Name":"3","Value":9}]""");

        Assert.Contains("Error parse name: turncooldowntime to EMiscType", _logs.Warnings);
        Assert.Equal(2, provider.GetValue<int>(EMiscType.DoubleDefault));
        // The name "3" lands on TurnCooldownTime, whose miscased row was skipped, so the 9 can
        // only come from the numeric name.
        Assert.Equal(9, provider.GetValue<int>(EMiscType.TurnCooldownTime));
    }

    [Fact]
    public void Missing_value_logs_and_gives_the_default()
    {
        var provider = Load("[]");

        Assert.False(provider.GetValue<bool>(EMiscType.XsollaSandboxEnabled));
        Assert.Null(provider.GetValue<string>(EMiscType.FeedbackUrl));
        // Each failed read logs once, in the order of the calls, so the first entry belongs to the
        // bool.
        Assert.Equal(2, _logs.Errors.Count);
        Assert.Equal("Error getting value for: XsollaSandboxEnabled, returning default value.", _logs.Errors[0]);
    }

    /// <summary>
    /// Text that is no number, a number above int's limit of 2,147,483,647, and a row whose value
    /// is null. All three have a row, so the conversion error is logged and not the missing-value
    /// one.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"")]
    [InlineData("3000000000")]
    [InlineData("null")]
    public void Unconvertible_value_logs_and_gives_zero(string json)
    {
        var provider = Load("[{\"Name\":\"TurnCooldownTime\",\"Value\":" + json + "}]");

        Assert.Equal(0, provider.GetValue<int>(EMiscType.TurnCooldownTime));
        Assert.Single(_logs.Errors, e => e.StartsWith("Error converting value ", StringComparison.Ordinal) && e.Contains("for TurnCooldownTime", StringComparison.Ordinal));
    }

    [Fact]
    public void Shipped_table_has_every_value_with_numbers_as_json_numbers()
    {
        var rows = JArray.Parse(File.ReadAllText(Path.Combine(Paths.ContentPath, "remote", "Misc.json")));
        var names = rows.Select(r => (string)r["Name"]!).ToList();

        // Compares sorted lists, so a missing, unknown or repeated row in the shipped file fails.
        Assert.Equal(Enum.GetNames<EMiscType>().Order(), names.Order());
        // Values that must be JSON numbers in the file. A quoted "2.5" would still convert, as the
        // first test shows, so loading alone would not reveal it.
        var numeric = new[] { EMiscType.TurnCooldownTime, EMiscType.MinNotEnoughOfferTime, EMiscType.MaxNotEnoughOfferStreak, EMiscType.MinutesBetweenSessions,
            EMiscType.SessionTimeout, EMiscType.SeedsCountOnStart, EMiscType.GrannySeedsPerEdge, EMiscType.StarterPackDuration, EMiscType.XsollaPremiumDays,
            EMiscType.DoubleDefault, EMiscType.DoubleCoef, EMiscType.DoubleMulti_2, EMiscType.DoubleMulti_3 };
        foreach (var row in rows)
            if (numeric.Contains(Enum.Parse<EMiscType>((string)row["Name"]!)))
                Assert.True(row["Value"]!.Type is JTokenType.Integer or JTokenType.Float, (string)row["Name"]!);

        // Turns the parsed rows back into text to send them down the same path as the other tests.
        // An empty warning log then shows that every name was recognized.
        var provider = Load(rows.ToString());
        Assert.True(provider.GetValue<int>(EMiscType.TurnCooldownTime) > 0);
        Assert.Empty(_logs.Errors);
        Assert.Empty(_logs.Warnings);
    }

    public void Dispose()
    {
        // The log echo, the culture and the player loop outlive this object, so each is put back
        // or later tests would run with changed settings.
        _logs.Dispose();
        CultureInfo.CurrentCulture = _culture;
        Log.EchoToConsole = _echo;
        PlayerLoop.ResetAll();
    }
}
