using System.Numerics;
using ModalPopup.Data;
using Zorodes.Engine;
using Zorodes.Engine.InputSystem;
using Zorodes.Engine.UI;

namespace Quendel.Tests.ModalPopup;

/// <summary>Real pointer taps through the event system, on a 540 × 960 window.</summary>
[Collection("Engine")]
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

        _pointer.Tap(new Vector2(30f, 30f));
        InputFrames(10);
        Assert.False(answer.IsCompleted);

        _pointer.Tap(CenterOf(OnScreen.ButtonOk!));
        InputFrames(10);
        Assert.True(AnswerOf(answer));
        Assert.False(View.gameObject.activeSelf);
    }
}
