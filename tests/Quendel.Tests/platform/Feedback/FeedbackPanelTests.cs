/*
 * Takes the feedback panel from the form to the finished mail link without starting a mail
 * program. Open builds the settings screen, sets the panel up with a support address, the stats
 * and the texts, and leads OpenUrl and ShowFailure into the lists _opened and _failures. A test
 * fills in the text, calls ValidateFeedback and then reads those lists, SuccessShown and the
 * stored time of the last mail. The panel and the test share _stats, so a time stored there
 * beforehand puts the panel inside its waiting interval.
 */
using Feedback.Views;
using MiscInformation.Data;
using MiscInformation.Interfaces;
using PlayerStats.Data;
using PlayerStats.Implementations;
using Quendel.Tests.Screens;
using Quendel.Tests.SettingsScreen;
using SettingsScreen.Views;

namespace Quendel.Tests.Feedback;

public sealed class FeedbackPanelTests : ScreenFixture
{
    private const string Address = "support@zorodes.example";
    private readonly PlayerStatsStorage _stats = TestServices.Bind(new PlayerStatsStorage());
    private readonly FakeTexts _texts = new();
    private readonly List<string> _opened = new();
    private readonly List<string> _failures = new();

    private sealed class Support(string? address) : IMiscInfoDataProvider
    {
        public void DataInitialize() { }

        /// <summary>
        /// C# has no direct cast from string to an unconstrained T, hence the way through object.
        /// It works for a T that can hold a string; for a value type even the null would fail to
        /// unbox.
        /// </summary>
        public T? GetValue<T>(EMiscType miscType) => (T?)(object?)(miscType == EMiscType.FeedbackUrl ? address : null);
    }

    /// <summary>
    /// Outer spaces are trimmed and an existing mailto: is not doubled. An address with its own
    /// ?cc= or &amp;body= is refused, since it would add fields to the mail. In the body &amp;
    /// becomes %26 and ? becomes %3F, so neither can be read as part of the link.
    /// </summary>
    [Theory]
    [InlineData("support@zorodes.example", "mailto:support@zorodes.example?subject=Hello&body=Hi%20%26%20bye%3F%0A")]
    [InlineData("  support@zorodes.example ", "mailto:support@zorodes.example?subject=Hello&body=Hi%20%26%20bye%3F%0A")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com?subject=Hello&body=Hi%20%26%20bye%3F%0A")]
    [InlineData("https://example.com/feedback", null)]
    [InlineData("help@example.com?cc=other@example.com", null)]
    [InlineData("help@example.com&body=x", null)]
    [InlineData("not an address", null)]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData(null, null)]
    public void Only_a_plain_support_address_becomes_a_mail_link_with_the_body_escaped(string? setting, string? link)
    {
        Assert.Equal(link, FeedbackPanel.MailLink(setting, "Hi & bye?\n"));
    }

    /// <summary>
    /// Goes through the button's own pointer handler, as a tap does, so the link from button to
    /// panel is tested too.
    /// </summary>
    private static void Click(Buttons.MButton_Click button) => button.OnPointerClick(new Zorodes.Engine.UI.PointerEventData(null));

    private FeedbackPanel Open(string? address = Address)
    {
        var screen = SettingsScreenBuilder.Create();
        screen.Show(true);
        Frame();
        var panel = screen.feedbackPanel!;
        var settings = new global::SettingsScreen.Implementations.SettingsScreenController(new OverlayUI(_texts), new global::Settings.Implementations.UserSettingsStorage(), _texts,
            stats: _stats);
        panel.Setup(new Support(address), _stats, _texts, settings);
        // Answers true, as for a link that did open, so that the panel goes on to its success
        // page.
        panel.OpenUrl = url =>
        {
            _opened.Add(url);
            return true;
        };
        panel.ShowFailure = _failures.Add;
        panel.Show();
        Frames(10);
        return panel;
    }

    /// <summary>
    /// The empty text gets the same waiting message as the filled one, so the interval is checked
    /// before the text.
    /// </summary>
    [Theory]
    [InlineData("My bug report")]
    [InlineData("")]
    public void Sending_100_s_after_the_last_mail_waits_200_s_more_whatever_the_text(string text)
    {
        _texts.Texts[FeedbackPanel.ErrorFeedbackTooOftenKey] = "Wait {0}";
        // The interval is 300 s: 100 s have passed, 200 s are left, and that is 3 min 20 s, shown
        // as 03:20.
        _stats.SetStat(EPlayerStat.LastFeedbackSent, Clock.UtcNow.AddSeconds(-100));
        var panel = Open();
        panel._feedbackText!.text = text;

        panel.ValidateFeedback();

        Assert.Equal(["Wait 03:20"], _failures);
        Assert.Empty(_opened);
        Assert.False(panel.SuccessShown);
    }

    [Fact]
    public void The_first_mail_opens_at_once_with_the_device_block_and_starts_the_interval()
    {
        var panel = Open();
        panel._feedbackText!.text = "The dice stick";

        panel.ValidateFeedback();

        var link = Assert.Single(_opened);
        var prefix = "mailto:" + Address + "?subject=Hello&body=";
        Assert.StartsWith(prefix, link);
        // Unescaped for reading; the raw form is checked further down for spaces, which must have
        // been escaped.
        var body = Uri.UnescapeDataString(link[prefix.Length..]);
        Assert.StartsWith("The dice stick\n\n\n-------- Device Info --------\nApp version: ", body);
        Assert.Contains("\nPlayer ID: N/A\nModel: ", body);
        // The pattern is tied to the end of the body, so the RAM line has to be the last one.
        Assert.Matches(@"\nCPU: .*\nRAM: \d+ MB$", body);
        Assert.DoesNotContain(' ', link[prefix.Length..]);
        Assert.True(panel.SuccessShown);
        Assert.Equal("", panel._feedbackText.text);
        // An unset time reads as now too, so the stored one is checked as well.
        Assert.NotEqual(0, _stats.GetIntStat(EPlayerStat.LastFeedbackSent));
        Assert.Equal(Clock.UtcNow, _stats.GetDateTimeStat(EPlayerStat.LastFeedbackSent), TimeSpan.FromSeconds(1));
        Assert.Empty(_failures);
    }

    [Fact]
    public void An_empty_text_is_refused_and_nothing_is_sent()
    {
        var panel = Open();

        panel.ValidateFeedback();

        Assert.Equal([FeedbackPanel.ErrorFeedbackEmptyKey], _failures);
        Assert.Empty(_opened);
        Assert.False(panel.SuccessShown);
        // A refused text must not start the interval, or the player would have to wait after a
        // mail that was never sent.
        Assert.Equal(0, _stats.GetIntStat(EPlayerStat.LastFeedbackSent));
    }

    [Fact]
    public void A_support_address_that_is_not_a_mail_address_sends_nothing_and_says_so()
    {
        var panel = Open("https://example.com/feedback");
        panel._feedbackText!.text = "Hello";

        panel.ValidateFeedback();

        Assert.Empty(_opened);
        // One message is required, but its wording is left open.
        Assert.Single(_failures);
        Assert.False(panel.SuccessShown);
        Assert.Equal(0, _stats.GetIntStat(EPlayerStat.LastFeedbackSent));
    }

    [Fact]
    public void Ok_and_close_put_the_panel_away_and_it_opens_again_on_the_form()
    {
        var panel = Open();
        panel._feedbackText!.text = "Hi";
        panel.ValidateFeedback();
        Assert.True(panel.SuccessShown);

        // OK is pressed on the success page and close, further down, on the form, so both ways out
        // are covered.
        Click(panel._okButton!);
        Assert.False(panel.IsShown);
        panel.Show();
        Frames(10);
        // The success page must not outlast a reopening, or the player could not write a second
        // mail.
        Assert.False(panel.SuccessShown);
        Click(panel._closeButton!);
        Assert.False(panel.IsShown);
    }
}
