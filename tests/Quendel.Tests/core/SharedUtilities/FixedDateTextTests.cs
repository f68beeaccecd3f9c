/*
 * Compares the hand-written date readers in FixedDateText with the framework's parsers, which
 * serve as the reference. A generated set of good and broken texts goes through each pair: a
 * reader may decline a text, but whatever it accepts must match the framework exactly. A second
 * group of cases loads whole objects through SaveJson and through a plain Newtonsoft serializer
 * with the same settings, and expects the same result or the same error.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using PlayerData.Implementations;
using Xunit;

namespace Quendel.Tests.SharedUtilities;

public sealed class FixedDateTextTests
{
    /// <summary>
    /// Declared because Func cannot express an out parameter.
    /// </summary>
    private delegate bool Parse(string text, out DateTime date);

    /// <summary>
    /// The F digits drop trailing zeros, and K stands for the zone: Z, an offset or nothing.
    /// </summary>
    private const string NewtonsoftIsoFormat = "yyyy-MM-ddTHH:mm:ss.FFFFFFFK";

    /// <summary>
    /// The key names the shape and doubles as the theory's argument, so a new reader needs an entry
    /// here, an InlineData row and a written form in the switch.
    /// </summary>
    private static readonly Dictionary<string, (Parse Fixed, Parse Framework)> Readers = new()
    {
        ["seconds"] = (FixedDateText.TryReadUniversalSeconds, (string t, out DateTime d) => DateTime.TryParseExact(t, "yyyy-MM-dd HH:mm:ss",
            CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out d)),
        ["sortable"] = (FixedDateText.TryReadUniversalSortable, (string t, out DateTime d) =>
            DateTime.TryParse(t, CultureInfo.InvariantCulture, DateTimeStyles.AdjustToUniversal, out d)),
        ["roundtrip"] = (FixedDateText.TryReadRoundtrip, (string t, out DateTime d) =>
            DateTime.TryParseExact(t, NewtonsoftIsoFormat, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out d)),
    };

    // Dates near the calendar's edges and leap days, every field one past its range, the fraction and zone suffixes
    // the readers take or leave, and look-alike characters (Cyrillic Т, Arabic-Indic and full-width digits).
    private static IEnumerable<string> Texts()
    {
        // The fixed seed yields the same texts on each run, so a failure can be repeated.
        var random = new System.Random(1380);
        int[] years = [0, 1, 1900, 2000, 2024, 2026, 2100, 9999];
        string[] separators = [" ", "T", "t", "Т", "  "];
        string[] fractions = ["", ".", ".0", ".5", ".1234567", ".12345678", ".0000001", ".9999999", ".120"];
        string[] zones = ["", "Z", "z", "+03:00", "-05:30", " ", "Z ", "ZZ", " UTC"];
        // One call in ten steps just outside the range: a month becomes 0 or 13, an hour -1 or 24.
        // The -1 is written as "-01", which also makes the text one character longer.
        int Field(int low, int high) => random.Next(10) == 0 ? (random.Next(2) == 0 ? low - 1 : high + 1) : random.Next(low, high + 1);
        // Favours the first item, so keep the plain form at the front: with nine fractions the
        // empty one comes up 5 times in 9.
        T Pick<T>(T[] items) => random.Next(2) == 0 ? items[0] : items[random.Next(items.Length)];
        for (var n = 0; n < 6000; n++)
        {
            var year = years[random.Next(years.Length)];
            var month = Field(1, 12);
            // Every third date takes a day from 27 to 31 (the upper bound is exclusive), so month
            // ends and days such as 30 February turn up often.
            var day = n % 3 == 0 ? random.Next(27, 32) : Field(1, 28);
            var time = string.Create(CultureInfo.InvariantCulture, $"{Field(0, 23):00}:{Field(0, 59):00}:{Field(0, 59):00}");
            var separator = n % 2 == 0 ? " " : "T";
            yield return string.Create(CultureInfo.InvariantCulture, $"{year:0000}-{month:00}-{day:00}")
                + (random.Next(8) == 0 ? Pick(separators) : separator) + time + Pick(fractions) + Pick(zones);
        }
        yield return "";
        yield return " 2026-01-01 00:00:00";
        yield return "2026-1-01 00:00:00";
        yield return "2026-01-01 00:00";
        yield return "٢٠٢٦-٠١-٠١ ٠٠:٠٠:٠٠";
        yield return "２０２６-01-01 00:00:00";
        yield return "2026-01-01 00:00:00\0";
        yield return "9999-12-31T23:59:59.9999999Z";
        yield return "0001-01-01T00:00:00";
    }

    [Theory]
    [InlineData("seconds")]
    [InlineData("sortable")]
    [InlineData("roundtrip")]
    public void EveryTextItReadsComesOutAsTheFrameworkReadsItAndTheWrittenShapeIsAlwaysRead(string reader)
    {
        var (fixedRead, framework) = Readers[reader];
        var read = 0;
        foreach (var text in Texts())
        {
            // The comparison runs one way. If the framework accepts a text that the fixed reader
            // declines, that is no failure, but the declined date must be default.
            var expectedOk = framework(text, out var expected);
            if (fixedRead(text, out var actual))
            {
                read++;
                Assert.True(expectedOk, text);
                // Kind is compared as well, since DateTime equality would overlook a difference
                // between Utc and Unspecified.
                Assert.Equal((expected.Ticks, expected.Kind), (actual.Ticks, actual.Kind));
            }
            else Assert.Equal(default, actual);
        }
        // Without this floor, a reader that declined everything would pass the loop.
        Assert.True(read > 50, $"{reader} read only {read} texts");

        // 1234500 ticks are 0.12345 s, so the round-trip form ends in ".12345Z" with its trailing
        // zeros dropped, while the other two shapes lose the fraction.
        var moment = new DateTime(2026, 2, 28, 23, 59, 58, DateTimeKind.Utc).AddTicks(1234500);
        var written = reader switch
        {
            "seconds" => moment.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture),
            "sortable" => moment.ToString("u", CultureInfo.InvariantCulture),
            _ => JsonConvert.SerializeObject(moment, new JsonSerializerSettings { DateTimeZoneHandling = DateTimeZoneHandling.RoundtripKind }).Trim('"'),
        };
        Assert.True(fixedRead(written, out _), written);
    }

    /// <summary>
    /// Puts dates in each position under test: plain, nullable, null, list item and dictionary
    /// value. Text holds a date-like string that has to stay a string.
    /// </summary>
    public sealed class Dated
    {
        public DateTime At;
        public DateTime? Maybe;
        public DateTime? Missing;
        public List<DateTime> Many = [];
        public Dictionary<string, DateTime> ByName = [];
        public string Text = "";
    }

    [Theory]
    [InlineData("2026-12-29T05:13:44.3637879Z", "2030-12-31T23:59:59Z", "0001-01-01T00:00:00")]
    [InlineData("2026-12-29T08:13:44+03:00", "2026-12-29T05:13:44.1", "2026-12-29T05:13:44.12345678Z")]
    [InlineData("2026-12-29 05:13:44Z", "2026-02-29T00:00:00Z", "29.12.2026 05:13:44")]
    public void ASaveReadsItsDatesAsNewtonsoftReadsThem(string at, string maybe, string other)
    {
        // The dates go in as strings, so the tokens are strings too and conversion happens during
        // deserialization, which is the step being compared.
        var json = JObject.FromObject(new Dictionary<string, object?>
        {
            ["At"] = at, ["Maybe"] = maybe, ["Missing"] = null, ["Many"] = new[] { other, at }, ["ByName"] = new Dictionary<string, string> { ["русский"] = other, ["b"] = maybe }, ["Text"] = at,
        });
        var plain = JsonSerializer.Create(SaveJson.Settings);

        var expected = Outcome(() => json.ToObject<Dated>(plain));
        var actual = Outcome(() => SaveJson.Deserialize(json, typeof(Dated)) as Dated);

        Assert.Equal(expected, actual);
    }

    /// <summary>
    /// Flattens the object to one line of ticks and kinds so that two reads compare as strings.
    /// </summary>
    private static string Outcome(Func<Dated?> read)
    {
        try
        {
            var d = read()!;
            static string Of(DateTime? t) => t is { } v ? string.Create(CultureInfo.InvariantCulture, $"{v.Ticks}/{v.Kind}") : "null";
            return string.Join(";", new[] { Of(d.At), Of(d.Maybe), Of(d.Missing), d.Text }
                .Concat(d.Many.Select(t => Of(t))).Concat(d.ByName.Select(p => p.Key + "=" + Of(p.Value))));
        }
        catch (JsonException ex)
        {
            // Failed reads are compared by type and message; an exception that is not a
            // JsonException escapes and fails the test.
            return ex.GetType().Name + ": " + ex.Message;
        }
    }
}
