/*
 * Drives the boss portrait screen by hand through the player loop, frame by frame. Run turns
 * seconds into frames and moves _now along, so a presentation started by a test advances between
 * its assertions.
 */
using System.Numerics;
using Dialogues.Models;
using Fight.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;
using Zorodes.Engine.Hosting;
using Zorodes.Engine.Tasks;

namespace Quendel.Tests.Boss;

public sealed class BossPresentationScreenTests : StaticsTestBase
{
    private double _now;

    private void Run(float seconds)
    {
        // Rounding keeps a frame from being lost when the float product falls just under a whole
        // number: 0.95 s gives 57 frames.
        for (var i = 0; i < (int)MathF.Round(seconds * 60f); i++)
        {
            _now += GameHost.HeadlessFrameSeconds;
            PlayerLoop.RunFrame(GameHost.HeadlessFrameSeconds, _now);
        }
    }

    /// <summary>
    /// The offsets are half the screen size: 1080 / 2 = 540 to the side and 1920 / 2 = 960 down.
    /// </summary>
    [Theory]
    [InlineData(DialogueStep.ESide.Left, -540f, -960f)]
    [InlineData(DialogueStep.ESide.Right, 540f, -960f)]
    [InlineData(DialogueStep.ESide.None, 0f, 0f)]
    public void The_portrait_enters_from_the_lower_corner_of_the_speaker_s_side(DialogueStep.ESide side, float x, float y)
    {
        Assert.Equal(new Vector3(x, y, 0f), BossPresentationScreen.StartPosition(side, new Vector2(1080f, 1920f)));
    }

    [Fact]
    public void Without_a_tap_the_portrait_holds_3_seconds_after_the_reveal_then_leaves()
    {
        MainThread.Install();
        var screen = BossPresentationScreen.Create();

        var run = screen.ActivatePresentation(null, DialogueStep.ESide.Left);
        Run(0.5f + 0.4f + 0.05f);
        Assert.Equal(1f, screen._root!.alpha, 3);
        Assert.True(screen._root.blocksRaycasts);

        // The portrait is due to leave about 3.9 s in (0.9 s of reveal plus 3 s of hold); this run
        // stops at 3.75 s and the next one at 4.95 s.
        Run(2.8f);
        Assert.False(run.IsCompleted);
        Assert.Equal(Vector3.Zero, screen._bossPicture!.rectTransform.localPosition);

        Run(1.2f);
        Assert.True(run.IsCompleted, $"alpha {screen._root.alpha} y {screen._bossPicture.rectTransform.localPosition.Y} status {run.Status} {run.Exception}");
        Assert.Equal(0f, screen._root.alpha, 3);
        Assert.False(screen._root.blocksRaycasts);
        Assert.False(screen.IsRunning);
    }
}
