/*
 * Stacks screens built with or without a back button and a background, then sends the back key
 * straight to UIScreen.BackKeyToTopmost or as an Escape press through the UI root. The returned
 * bool tells whether a screen took the key, and rootIsActive shows which screens stayed open.
 */
using Zorodes.Engine.InputSystem;

namespace Quendel.Tests.Screens;

/// <summary>Esc on the desktop is the back key: it closes the newest open screen the way its back control would.</summary>
public sealed class BackKeyTests : ScreenFixture
{
    private static UIScreen Screen(bool backButton, bool background) =>
        UIScreenBuilder.Create<RecordingScreen>("Screen", new UIScreenLayout { BackButton = backButton, Background = background });

    private void Open(UIScreen screen)
    {
        screen.Show(true);
        // One frame beyond OpenGuardFrames, so the guard that follows opening has run out before
        // the key arrives.
        Frames(UIScreen.OpenGuardFrames + 1);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void Back_closes_the_newest_screen_then_the_one_under_it(bool backButton, bool background)
    {
        var under = Screen(backButton, background);
        var top = Screen(backButton, background);
        Open(under);
        Open(top);

        Assert.True(UIScreen.BackKeyToTopmost());
        Assert.False(top.rootIsActive);
        Assert.True(under.rootIsActive);

        Assert.True(UIScreen.BackKeyToTopmost());
        Assert.False(under.rootIsActive);
        Assert.False(UIScreen.BackKeyToTopmost());
    }

    [Fact]
    public void A_screen_without_back_control_keeps_itself_and_the_screens_under_it_open()
    {
        var under = Screen(backButton: true, background: false);
        var choice = Screen(backButton: false, background: false);
        Open(under);
        Open(choice);

        // False although the screen beneath has a back button: the newest screen stops the key and
        // does not pass it down.
        Assert.False(UIScreen.BackKeyToTopmost());
        Assert.True(choice.rootIsActive);
        Assert.True(under.rootIsActive);
    }

    [Fact]
    public void The_ui_root_hands_the_escape_key_to_the_newest_screen()
    {
        var ui = new Zorodes.Engine.GameObject("UI").AddComponent<UI>();
        var screen = Screen(backButton: true, background: false);
        Open(screen);

        Pointer.Press(KeyCode.Escape);
        // The scripted press has to be taken in by BeginFrame before Tick can see it.
        Zorodes.Engine.Input.BeginFrame();
        ui.Tick();

        Assert.False(screen.rootIsActive);
    }
}
