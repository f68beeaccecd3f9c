/*
 * Drives popups with scripted pointer taps, so hit testing, button positions and layout sizes are
 * covered along with the answers. The constructor sets up the window, the input source and the
 * event system for each test, after the base class has built the view. InputFrames takes the place
 * of Settle here, because a tap has to pass through the input step as well.
 */
using System.Numerics;
using ModalPopup.Data;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ModalPopup;

/// <summary>Real pointer taps through the event system, on a 540 × 960 window.</summary>
public sealed class ModalPopupTapTests : ModalPopupFixture
{
    private readonly ScriptedInputSource _pointer = new();

    public ModalPopupTapTests()
    {
        Screen.SetSize(540, 960);
        Zorodes.Engine.Input.source = _pointer;
        EventSystem.EnsureExists();
    }

    private void InputFrames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // The input frame starts before the engine frame, so that frame already sees the
            // pointer state meant for it.
            Zorodes.Engine.Input.BeginFrame();
            Frame();
        }
    }

    private static Vector2 CenterOf(Component c) => RectTransformUtility.GetScreenRect((RectTransform)c.transform).center;

    [Fact]
    public void Tapping_the_backdrop_does_nothing_and_tapping_ok_answers_true()
    {
        var answer = Show("tap me", EModalViewMode.HaveChoiceMode);
        InputFrames(10);

        // A point near the corner of the window, outside the panel, which therefore hits the
        // backdrop.
        _pointer.Tap(new Vector2(30f, 30f));
        InputFrames(10);
        Assert.False(answer.IsCompleted);

        // The centre is read after the slide-in; taken earlier, it would point to where the moving
        // button was.
        _pointer.Tap(CenterOf(OnScreen.ButtonOk!));
        InputFrames(10);
        Assert.True(AnswerOf(answer));
        Assert.False(View.gameObject.activeSelf);
    }

    [Theory]
    [InlineData(EModalPopupSize.OnlyDescription)]
    [InlineData(EModalPopupSize.TitleAndDescription)]
    [InlineData(EModalPopupSize.ImageAndDescription)]
    [InlineData(EModalPopupSize.WithProgressBar)]
    public void Every_layout_fits_the_window_with_a_body_text_tall_enough_to_read(EModalPopupSize size)
    {
        Show("fits", EModalViewMode.HaveChoiceMode, size);
        InputFrames(10);

        var panel = RectTransformUtility.GetScreenRect(OnScreen.PanelTransform!);
        Assert.True(panel.xMin >= 0f && panel.yMin >= 0f && panel.xMax <= 540f && panel.yMax <= 960f, $"panel {panel} leaves the window");
        var body = RectTransformUtility.GetScreenRect((RectTransform)OnScreen.Description!.transform);
        Assert.True(body.height >= 40f, $"body {body} is too short");
        // The halved font size must reach 20, so a size of 40 just passes and 39 fails.
        Assert.True(OnScreen.Description.fontSize / 2f >= 20f);
    }

    [Fact]
    public void Tapping_cancel_on_the_image_layout_answers_false()
    {
        var answer = Show("with image", EModalViewMode.HaveChoiceMode, EModalPopupSize.ImageAndDescription);
        InputFrames(10);
        _pointer.Tap(CenterOf(OnScreen.ButtonCancel!));
        InputFrames(10);
        Assert.False(AnswerOf(answer));
    }
}
