using Quendel.Tests.Screens;
using ResultPopups.Views;
using Zorodes.Engine;

namespace Quendel.Tests.RewardPopups;

/// <summary>Every button the reward popup shows lies inside the window and clear of the others and the header's text.</summary>
public sealed class RewardPopupLayoutTests : RewardPopupFixture
{
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void The_buttons_of_each_phase_lie_inside_the_window_and_apart(int width, int height)
    {
        Screen.SetSize(width, height);
        var box = Box(2);
        Controller.Show([box, .. box.Children]);

        Settle();
        AssertPhase();                 // the box: Open and Open all
        Click(Popup.OpenButton);
        Frames(30);
        AssertPhase();                 // a reward with more to come: Skip and Close
        Click(Popup.CloseButton);
        Frames(30);
        AssertPhase();                 // the last reward: Close and Claim
    }

    private void AssertPhase()
    {
        Component[] shown = new Component?[] { Popup.OpenButton, Popup.OpenAllButton, Popup.SkipButton, Popup.CloseButton, Popup.ClaimButton }
            .Where(b => b!.gameObject.activeInHierarchy).Select(b => (Component)b!).ToArray();
        Assert.NotEmpty(shown);
        var header = Shown().Select(v => v.GetComponentInChildren<ResultView>()).Single()!;
        foreach (var button in shown)
        {
            ScreenRects.AssertInsideWindow(button);
            if (header._titleDownText is { } down) ScreenRects.AssertApart(button, down);
            foreach (var other in shown.Where(o => o != button)) ScreenRects.AssertApart(button, other);
        }
    }
}
