/*
 * Checks when two click listeners fire: one hears presses anywhere through real input frames, the
 * other is called directly under different receiver lists.
 */
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.Screens;

public sealed class ScreenListenerTests : ScreenFixture
{
    [Fact]
    public void The_press_anywhere_listener_fires_over_another_control_but_not_while_inactive()
    {
        var screen = Build<RecordingScreen>(backButton: true);
        screen.Show(true);
        var listener = screen.contentRootT!.gameObject.AddComponent<UINonRaycastListener>();
        var presses = 0;
        listener.OnClickEvent += () => presses++;
        InputFrames(1);

        // The tap lands on the back button, not on the listener's own area, and must still be
        // counted.
        Pointer.Tap(CenterOf(screen.backButton!));
        InputFrames(3);
        Assert.Equal(1, presses);

        listener.gameObject.SetActive(false);
        Pointer.Tap(BackdropPoint);
        InputFrames(3);
        // The count stays at 1: the second tap fell while the listener's object was inactive.
        Assert.Equal(1, presses);
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void The_click_listener_honours_the_input_receiver_list(bool restricted, bool ignoreReceivers, bool fires)
    {
        var go = new GameObject("Listener", typeof(RectTransform));
        var listener = go.AddComponent<UIEventsListener>();
        listener.ignoreUIInputReceivers = ignoreReceivers;
        var clicks = 0;
        listener.OnClickEvent += _ => clicks++;
        // Null means no restriction, while an empty list lets no object through unless the
        // listener ignores receivers.
        UIUtils.uiInputReceivers = restricted ? new List<GameObject>() : null;
        try
        {
            listener.OnPointerClick(new PointerEventData(EventSystem.current!));
        }
        finally
        {
            // The list is static, so it is cleared even when the click throws; otherwise it would
            // restrict later tests.
            UIUtils.uiInputReceivers = null;
        }
        Assert.Equal(fires ? 1 : 0, clicks);
    }
}
