/*
 * Runs the button animation until the two buttons have moved apart, switches the component off and
 * on, and checks that the motion starts again from the resting positions.
 */
using System.Numerics;
using LayoutWidgets.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.UI;

namespace Quendel.Tests.LayoutWidgets;

public sealed class ControlButtonsAnimationViewTests : StaticsTestBase
{
    [Fact]
    public void ReEnablingRestartsTheLoopFromTheForwardPhase()
    {
        var root = (RectTransform)new GameObject("controls", typeof(RectTransform)).transform;
        var view = root.gameObject.AddComponent<ControlButtonsAnimationView>();
        view._leftButton = UIFactory.Child("left", root);
        view._rightButton = UIFactory.Child("right", root);
        view._leftButton.anchoredPosition = new Vector2(-50f, 0f);
        view._rightButton.anchoredPosition = new Vector2(50f, 0f);
        view._range = 100f;
        var now = 0d;
        void Run(double seconds)
        {
            // The small margin keeps rounding in the repeated 0.05 steps from adding a frame, so
            // 0.35 seconds is 7 frames. The clock carries on between calls.
            for (var t = 0d; t < seconds - 1e-9; t += 0.05) PlayerLoop.RunFrame(0.05, now += 0.05);
        }

        Run(0.35);
        var apart = (view._leftButton.anchoredPosition.X, view._rightButton.anchoredPosition.X);
        view.enabled = false;
        view.enabled = true;
        Run(0.05);

        Assert.True(apart.Item1 < -60f && apart.Item2 > 60f, $"buttons did not move apart: {apart}");
        // One frame after the restart each button must be within 2 units of its start at 50,
        // whereas before it was beyond 60.
        Assert.InRange(view._leftButton.anchoredPosition.X, -52f, -50f);
        Assert.InRange(view._rightButton.anchoredPosition.X, 50f, 52f);
    }
}
