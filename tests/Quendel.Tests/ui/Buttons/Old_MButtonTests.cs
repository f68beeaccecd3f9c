/*
 * Checks the older button, where one component covers click and press through type flags. The
 * first test holds it for a second and counts both kinds of callback; the second covers a button
 * without a label.
 */
using Buttons;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.ButtonWidgets;

public sealed class Old_MButtonTests : StaticsTestBase
{
    // Held for 1 s in 1/8 s frames with a flat 0.25 s repeat delay.
    [Theory]
    [InlineData(MButtonType.Press, true, 5, 0)]
    [InlineData(MButtonType.Press, false, 1, 0)]
    [InlineData(MButtonType.Click, true, 0, 1)]
    [InlineData(MButtonType.Click | MButtonType.Press, true, 5, 1)]
    public void TypeFlagsChooseClickAndPressAndSelfUnpressRepeatsThePress(
        MButtonType type, bool selfUnpress, int expectedPresses, int expectedClicks)
    {
        var button = ButtonFixture.Create<Old_MButton>();
        button.buttonType = type;
        button.selfUnpress = selfUnpress;
        // Both keys have the same value, so the delay stays 0.25 s however long the button is
        // held.
        button.selfUnpressDelay = new AnimationCurve(new Keyframe(0f, 0.25f), new Keyframe(1f, 0.25f));
        var (presses, clicks) = (0, 0);
        button.OnPressSet(() => presses++);
        button.OnClickSet(() => clicks++);
        var now = 0d;

        button.OnPointerDown(ButtonFixture.At(0f, 0f));
        // The press at 0 and the repeats at 0.25, 0.5, 0.75 and 1 s make five; without selfUnpress
        // only the first remains.
        for (var i = 0; i < 8; i++) PlayerLoop.RunFrame(0.125, now += 0.125);
        button.OnPointerUp(ButtonFixture.At(0f, 0f));
        button.OnPointerClick(ButtonFixture.At(0f, 0f));
        // Another second after the release must add no press.
        for (var i = 0; i < 8; i++) PlayerLoop.RunFrame(0.125, now += 0.125);

        Assert.Equal((expectedPresses, expectedClicks), (presses, clicks));
    }

    [Fact]
    public void SetTextWithoutALabelLogsAndChangesNothing()
    {
        // Built by hand because ButtonFixture would add a label.
        var go = new GameObject("bare", typeof(Zorodes.Engine.UI.RectTransform));
        var button = go.AddComponent<Old_MButton>();

        button.SetText("Go");

        Assert.Equal(["MButton's text is null!"], Logs.Errors);
    }
}
