/*
 * Gives the formatting tests a known language and palette on top of the clean statics of its base
 * class. The constructor binds the English suffixes and two named colours before each test; a test
 * that needs another language calls UseTexts again, and the newer provider takes over.
 */
using Localization.Implementations;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Formatting;

/// <summary>Fresh statics, captured logs, English short suffixes and a registered palette.</summary>
public abstract class FormattingTestBase : StaticsTestBase
{
    /// <summary>
    /// One-letter suffixes leave room for a decimal within the length limit; the longer Russian
    /// ones below often don't, which is why both sets are needed.
    /// </summary>
    public static readonly Dictionary<string, string> English = new()
    {
        [MFormat.ThousandsKey] = "K",
        [MFormat.MillionsKey] = "M",
        [MFormat.BillionsKey] = "B",
        [MFormat.TrillionsKey] = "T",
    };

    public static readonly Dictionary<string, string> Russian = new()
    {
        [MFormat.ThousandsKey] = "тыс.",
        [MFormat.MillionsKey] = "млн",
        [MFormat.BillionsKey] = "млрд",
        [MFormat.TrillionsKey] = "трлн",
    };

    /// <summary>
    /// The expected rich-text strings repeat these hex values, so a change here has to be made
    /// there too.
    /// </summary>
    public static readonly Color Green = Color.FromHex("#35C46A");
    public static readonly Color Red = Color.FromHex("#E5484D");

    protected FormattingTestBase()
    {
        UseTexts(English);
        TestServices.Bind(new VornDB
        {
            colors = { new NamedValue<Color>("text_green", Green), new NamedValue<Color>("text_red", Red) },
        });
    }

    /// <summary>Switches the language: the newest provider is the one every lookup reads.</summary>
    protected static void UseTexts(IReadOnlyDictionary<string, string> texts) => _ = TestServices.Bind(new LocalizationProvider(texts));
}
