using Feedback.Views;

namespace Quendel.Tests.Feedback;

public sealed class FeedbackPanelTests
{
    [Theory]
    [InlineData("support@zorodes.example", "mailto:support@zorodes.example")]
    [InlineData("  support@zorodes.example ", "mailto:support@zorodes.example")]
    [InlineData("mailto:help@example.com", "mailto:help@example.com")]
    [InlineData("https://example.com/feedback", "https://example.com/feedback")]
    [InlineData("", null)]
    [InlineData("   ", null)]
    [InlineData(null, null)]
    public void The_support_address_becomes_a_mail_link_and_a_web_address_stays_as_it_is(string? setting, string? link)
    {
        Assert.Equal(link, FeedbackPanel.MailLink(setting));
    }
}
