/*
 * Rates the in-game review screen by calling OnRated directly, with the store review and the
 * message display replaced by recorders. Ratings of 4 and 5 go to the store; lower ones show a
 * thank-you message whose button closes the screen. A second test counts the dimming images behind
 * the open screen.
 */
using Overlay.Data;
using Quendel.Tests.Screens;
using Quendel.Tests.SettingsScreen;
using RateUs.Views;
using Review.Interfaces;
using Zorodes.Engine.UI;

namespace Quendel.Tests.RateUs;

public sealed class IngameReviewScreenTests : ScreenFixture
{
    [Theory]
    [InlineData(5, true)]
    [InlineData(4, true)]
    [InlineData(3, false)]
    [InlineData(1, false)]
    public void High_ratings_go_to_the_store_review_and_the_others_are_thanked(int rating, bool store)
    {
        var review = new RecordingReview();
        var messages = new List<QuickMessageScreenArgs>();
        var screen = IngameReviewScreen.Create(new FakeTexts());
        screen.ReviewController = () => review;
        screen.ShowMessage = messages.Add;
        screen.Open();
        Frame();

        screen.OnRated(rating);

        Assert.Equal(store ? 1 : 0, review.Requests);
        // The stars are locked after one rating, so the player can't send a second.
        Assert.All(screen._starButtons, b => Assert.False(b.interactable));
        // A rating of 3 gives stars 1 to 3 the selected colour and leaves 4 and 5 unselected.
        Assert.Equal(Enumerable.Range(1, 5).Select(i => i <= rating ? screen._selectedColor : screen._unselectedColor),
            screen._starButtons.Select(b => b.buttonFaceImage!.color));
        Assert.True(screen.rootIsActive);
        if (store)
        {
            Assert.Empty(messages);
            return;
        }
        var message = Assert.Single(messages);
        Assert.Equal((IngameReviewScreen.ReviewThanksKey, QuickMessageType.Success), (message.text, message.type));
        // The rating alone leaves the screen open. It closes through this action, and a frame has
        // to run before that can be seen.
        message.buttonAction!();
        Frame();
        Assert.False(screen.rootIsActive);
    }

    [Fact]
    public void The_open_screen_lies_over_one_dim()
    {
        var screen = IngameReviewScreen.Create(new FakeTexts());
        screen.Open();
        Frame();

        // A half-clear image over the whole screen, drawn now.
        var dims = screen.GetComponentsInChildren<Image>().Where(static i => i.enabled && i.gameObject.activeInHierarchy
            && i.rectTransform.anchorMin == System.Numerics.Vector2.Zero && i.rectTransform.anchorMax == System.Numerics.Vector2.One
            && i.color.a is > 0f and < 1f).Select(static i => i.name);

        // Fully clear and fully opaque images don't count. Two half-clear ones would darken the
        // background twice.
        Assert.Single(dims);
    }
}
