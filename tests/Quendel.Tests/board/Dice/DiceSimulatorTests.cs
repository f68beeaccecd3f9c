/*
 * Plays dice throws on a simulator made by its builder and checks faces, poses, callback timing
 * and visibility. PlayDiceAnimation starts a throw, and DiceFrames then moves game time forward in
 * small fixed steps, so the timings do not depend on the machine. A die's value is read in two
 * ways, from the face painted on its material and from the side its rotation turns up, and the two
 * must agree after landing. Tests that depend on random draws seed EngineRandom before the throw.
 */
using Dice.Data;
using Dice.Implementations;
using Dice.Views;
using Quendel.Tests.SharedUtilities;
using Zorodes.Engine;

namespace Quendel.Tests.Dice;

/// <summary>A throw on screen: the painted faces, the landing pose, the one call-back and the clean-up.</summary>
public sealed class DiceSimulatorTests : StaticsTestBase
{
    private readonly DiceFrames _frames = new();
    private readonly DiceSimulator _simulator;

    public DiceSimulatorTests() => _simulator = DiceSimulatorBuilder.Create();

    /// <summary>
    /// Asks for the given sides by setting the flag along with the list; a throw needs two of them
    /// to be honoured. The callback may be null.
    /// </summary>
    private static DiceSimulationArgs Args(Action? callback, params int[] sides) =>
        new() { SetTargetSides = true, TargetSides = sides.ToList(), Callback = callback };

    /// <summary>
    /// Works from the die's rotation alone, without looking at the painted value.
    /// </summary>
    private int UpSide(int die) => DieFaces.SideFacingUp(_simulator._diceRenderers[die].transform.rotation);

    /// <summary>
    /// Six sides with three seeds each make 18 cases, so a landing pose is tried under different
    /// random draws.
    /// </summary>
    public static TheoryData<int, int> FacesAndSeeds()
    {
        var data = new TheoryData<int, int>();
        for (var side = 1; side <= 6; side++)
            foreach (var seed in new[] { 1, 7, 42 }) data.Add(side, seed);
        return data;
    }

    [Fact]
    public void Init_hides_the_dice_and_takes_each_renderers_own_material()
    {
        Assert.False(_simulator._container!.activeSelf);
        Assert.False(_simulator.diceRoot!.gameObject.activeSelf);
        Assert.Same(_simulator._diceRenderers[0].material, _simulator._diceMaterials[0]);
        Assert.Same(_simulator._diceRenderers[1].material, _simulator._diceMaterials[1]);
        // With one shared material, painting the first die would repaint the second, as the face
        // is an offset on the material.
        Assert.NotSame(_simulator._diceMaterials[0], _simulator._diceMaterials[1]);
    }

    [Theory]
    [MemberData(nameof(FacesAndSeeds))]
    public void Each_landed_die_shows_its_drawn_value_on_top(int side, int seed)
    {
        EngineRandom.Seed(seed);
        // Opposite sides add up to seven, so side 2 is paired with 5. The pair can never be equal,
        // and swapped dice would fail.
        var other = 7 - side;
        // No die shows -1, so the value betrays a callback that never ran. The sides are read
        // inside the callback, which proves that the dice have landed by then.
        var upAtCallback = (-1, -1);
        _simulator.PlayDiceAnimation(Args(() => upAtCallback = (UpSide(0), UpSide(1)), side, other));

        _frames.Run(1.6);

        Assert.Equal((side, other), upAtCallback);
        Assert.Equal(side, _simulator._diceRenderers[0].ShownValue);
        Assert.Equal(other, _simulator._diceRenderers[1].ShownValue);
    }

    [Fact]
    public void The_dice_are_still_tumbling_mid_throw()
    {
        EngineRandom.Seed(3);
        _simulator.PlayDiceAnimation(Args(null, 4, 4));
        var die = _simulator._diceRenderers[0].transform;

        _frames.Run(0.2);
        var early = die.localRotation;
        _frames.Run(0.05);

        Assert.True(_simulator.diceAnimator!.IsPlaying);
        Assert.NotEqual(early, die.localRotation);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(99)]
    public void The_callback_fires_once_at_one_and_a_half_seconds_whatever_the_drawn_speed(int seed)
    {
        EngineRandom.Seed(seed);
        var calls = 0;
        _simulator.PlayDiceAnimation(Args(() => calls++, 2, 5));
        // Read right after the start, since the speed is drawn for the throw. The callback time
        // must stay the same whatever it is.
        var speed = _simulator.diceAnimator!.Speed;

        // Brackets the 1.5 seconds: no call at 1.45, one at 1.55, and still one two seconds later.
        _frames.Run(1.45);
        Assert.Equal(0, calls);
        Assert.True(_simulator._container!.activeSelf);
        _frames.Run(0.1);
        Assert.Equal(1, calls);
        _frames.Run(2);

        Assert.Equal(1, calls);
        Assert.InRange(speed, DiceSimulator.MinThrowSpeed, DiceSimulator.MaxThrowSpeed);
        Assert.InRange(_simulator.diceRoot!.localEulerAngles.Y, -360f, 360f);
    }

    [Fact]
    public void After_the_disappear_delay_the_dice_are_hidden_and_a_new_throw_shows_them_full_size()
    {
        _simulator.PlayDiceAnimation(Args(null, 1, 6));
        _frames.Run(1.55);
        Assert.True(_simulator._container!.activeSelf);

        _frames.Run(1.0);
        Assert.False(_simulator._container.activeSelf);
        Assert.False(_simulator.diceRoot!.gameObject.activeSelf);

        _simulator.PlayDiceAnimation(Args(null, 3, 3));
        Assert.True(_simulator._container.activeSelf);
        // Checked before any frame of the new throw runs, so the size must be reset at the start
        // and not during the animation.
        Assert.All(_simulator._diceObjects, die => Assert.Equal(System.Numerics.Vector3.One, die.transform.localScale));
    }

    [Fact]
    public void A_new_throw_cuts_the_running_one_short_without_its_callback()
    {
        var first = 0;
        var second = 0;
        _simulator.PlayDiceAnimation(Args(() => first++, 1, 1));
        _frames.Run(1.0);

        _simulator.PlayDiceAnimation(Args(() => second++, 6, 6));
        _frames.Run(1.0);
        // Two seconds in all have passed, beyond the first throw's 1.5, while the second throw is
        // only one second old. Neither callback may have run yet.
        Assert.Equal(0, second);
        _frames.Run(3.0);

        Assert.Equal(0, first);
        Assert.Equal(1, second);
    }

    /// <summary>
    /// Three ways to lack targets: no arguments, two sides with the flag off, and the flag on with
    /// only one side.
    /// </summary>
    public static TheoryData<DiceSimulationArgs?> ArgsWithoutTargets() => new()
    {
        null,
        new DiceSimulationArgs { SetTargetSides = false, TargetSides = [2, 2] },
        new DiceSimulationArgs { SetTargetSides = true, TargetSides = [5] },
    };

    [Theory]
    [MemberData(nameof(ArgsWithoutTargets))]
    public void Without_two_targets_each_die_gets_a_random_face_and_lands_on_it(DiceSimulationArgs? args)
    {
        var calls = 0;
        if (args is not null) args.Callback = () => calls++;
        _simulator.PlayDiceAnimation(args);

        _frames.Run(1.55);

        for (var die = 0; die < 2; die++)
        {
            Assert.InRange(_simulator._diceRenderers[die].ShownValue, 1, 6);
            Assert.Equal(_simulator._diceRenderers[die].ShownValue, UpSide(die));
        }
        // Null arguments have nowhere to carry a callback, so no call is expected for them.
        Assert.Equal(args is null ? 0 : 1, calls);
    }

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(1, 1f / 6f)]
    [InlineData(3, 0.5f)]
    [InlineData(6, 1f)]
    [InlineData(9, 1f)]
    [InlineData(-2, 0f)]
    public void The_face_offset_is_a_sixth_per_value_clamped_to_the_strip(int side, float offset)
    {
        var material = new DieMaterial();

        DiceSimulator.SetUVOffset(material, side);
        // A missing material must be passed over without an exception. For the real one, side 3
        // gives 3/6 = 0.5, while 9 is held at 1 and -2 at 0.
        DiceSimulator.SetUVOffset(null, side);

        Assert.Equal(offset, material.mainTextureOffset.X, 5);
        Assert.Equal(0f, material.mainTextureOffset.Y);
    }
}
