/*
 * Covers the HUD's dice button and the dice read-out. Taps go through the scripted pointer, and
 * the bound throw action plays the game's part by changing, or not changing, Hero.state. The HUD
 * then decides in Tick when the board and the button open again, so tests that wait for this must
 * tick it.
 */
using Hero.Enums;

namespace Quendel.Tests.UIRoot;

public sealed class DiceButtonTests : HudFixture
{
    public DiceButtonTests() => Frames(1);

    private void TapDice()
    {
        Pointer.Tap(CenterOf(Hud.rollDiceButton!));
        // The scripted tap reaches the button only as input frames run.
        InputFrames(3);
    }

    /// <summary>Ticks the HUD for <paramref name="seconds"/> in 0.1 s frames.</summary>
    private void Run(double seconds)
    {
        // The small slack absorbs rounding: ten additions of 0.1 end just below 1, so without it
        // Run(1) would take an eleventh frame.
        for (var t = 0.0; t < seconds - 1e-9; t += 0.1)
        {
            Frame();
            Hud.Tick();
        }
    }

    [Fact]
    public void A_throw_blocks_the_button_and_the_board_until_the_dice_land_and_the_hero_stops()
    {
        var throws = 0;
        // Entering ThrowingDice marks the throw as accepted; an action that leaves the state alone
        // counts as refused.
        Hud.SetThrowDiceAction(() => { throws++; Hero.state = EHeroState.ThrowingDice; });

        TapDice();
        Assert.Equal((1, false, false), (throws, Hud.IsDiceButtonInteractable, Hud.GameCanvasGroup!.blocksRaycasts));

        // The board is still blocked after 1.2 s and open 0.4 s later, so the landing must fall
        // between these two points.
        Run(1.2);
        Assert.False(Hud.GameCanvasGroup.blocksRaycasts);
        Run(0.4);
        Assert.True(Hud.GameCanvasGroup.blocksRaycasts);
        // The dice landed but the hero now walks: the button stays blocked.
        Hero.state = EHeroState.Moving;
        Run(2);
        Assert.False(Hud.IsDiceButtonInteractable);
        TapDice();
        Assert.Equal(1, throws);

        Hero.state = EHeroState.None;
        Run(0.1);
        Assert.True(Hud.IsDiceButtonInteractable);
        TapDice();
        Assert.Equal(2, throws);
    }

    [Fact]
    public void A_refused_throw_leaves_the_hero_idle_and_unblocks_at_once()
    {
        var calls = 0;
        Hud.SetThrowDiceAction(() => calls++);
        TapDice();
        Hud.Tick();
        Assert.Equal((1, true, true), (calls, Hud.IsDiceButtonInteractable, Hud.GameCanvasGroup!.blocksRaycasts));
    }

    [Fact]
    public void Rebinding_replaces_the_action_and_reset_frees_the_hero()
    {
        var log = new List<string>();
        Hud.SetThrowDiceAction(() => log.Add("granny"));
        Hud.SetThrowDiceAction(() => log.Add("jail"));
        TapDice();
        Assert.Equal(["jail"], log);

        Hero.state = EHeroState.ViewingCard;
        Hud.ResetThrowDiceAction();
        Assert.Equal(EHeroState.None, Hero.state);
        // Reset leaves a non-null action that does not write to the log, so a later tap does
        // nothing visible here.
        Assert.NotNull(Hud.ThrowDiceAction);
        TapDice();
        Assert.Equal(["jail"], log);
    }

    [Theory]
    [InlineData(3, 5, true)]
    [InlineData(6, 6, false)]
    public void The_dice_read_out_shows_both_dice_while_active(int a, int b, bool show)
    {
        Hud.DrawDice(a, b, show);
        var dice = Hud.diceUI!;
        Assert.Equal((show, show, a.ToString(), b.ToString()), (dice.isActive, dice.gameObject.activeSelf, dice.dieTextA!.text, dice.dieTextB!.text));
    }
}
