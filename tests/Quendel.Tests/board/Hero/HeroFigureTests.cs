/*
 * Checks the hero's drawn figure: when its feet report a step, that the legs move, and that a
 * second initialisation does not double it. The animation advances by stepped frames of 0.02 s, so
 * a test sets a state, runs frames and reads the result.
 */
using Hero.Views;
using Quendel.Tests.Scheduling;
using Zorodes.Engine;
using Zorodes.Engine.Rendering;

namespace Quendel.Tests.Hero;

public sealed class HeroFigureTests : FrameTestBase
{
    [Theory]
    [InlineData(HeroFigure.WalkState, 1.2, new[] { 0, 1, 0, 1 })]
    [InlineData(HeroFigure.IdleState, 3.0, new int[0])]
    public void OnlyTheWalkClipStepsAlternatingFeet(int state, double seconds, int[] expected)
    {
        var figure = HeroFigure.Create(new GameObject("Hero").transform, new ZorodeCharacter.Data.ZorodeCharacterLook());
        var steps = new List<int>();
        figure.OnFootStep += steps.Add;
        figure.SetMoveSpeed(HeroFigure.WalkClipSpeed(HeroFigure.StrideSpeed));

        figure.SetState(state);
        // Rounding matters because the quotient may land just under a whole number, and a plain
        // cast would then lose a frame. 1.2 s gives 60 frames and four steps.
        Frames((int)Math.Round(seconds / 0.02), 0.02);

        Assert.Equal(expected, steps);
    }

    [Fact]
    public void TheWalkSwingsTheLegs()
    {
        var figure = HeroFigure.Create(new GameObject("Hero").transform, new ZorodeCharacter.Data.ZorodeCharacterLook());
        var leg = figure.transform.Find("Rig/Body/LegR")!;

        figure.SetState(HeroFigure.WalkState);
        Frames(8, 0.02);

        // The absolute value accepts a swing forwards or backwards; 5 degrees sets it apart from a
        // leg at rest.
        Assert.True(MathF.Abs(leg.localEulerAngles.X) > 5f);
    }

    // The boot and the board scene both initialise the hero; the figure the second call replaces lives until the
    // frame's end and must not be drawn in that frame.
    [Fact]
    public void AHeroInitialisedAgainDrawsOneFigure()
    {
        var ring = new HeroRing();
        var once = ring.Hero.GetComponentsInChildren<MeshRenderer>().Length;

        ring.Hero.Init();

        // Without this check a hero with no meshes would pass, as 0 equals 0. No frame is run
        // between Init and the second count.
        Assert.True(once > 0, "the hero has no figure");
        Assert.Equal(once, ring.Hero.GetComponentsInChildren<MeshRenderer>().Length);
    }
}
