/*
 * Tests the throws in jail over a whole visit: stop, up to three throws, then a double or the
 * fine, and a fresh start after leaving. PressDice only starts a throw; the jail learns the dice
 * when the test calls Land, so the state in between can be checked too. The results show in
 * DiceRolls, HasEscaped, the hero's state, the escape events and the HUD's dice action.
 */
using Hero.Enums;
using Quendel.Tests.SharedUtilities;

namespace Quendel.Tests.Jail;

public sealed class JailTileThrowTests : StaticsTestBase
{
    /// <summary>
    /// Built anew for each test, since xUnit creates a new instance every time; no visit carries
    /// over into the next test.
    /// </summary>
    private readonly JailFixture _f;

    public JailTileThrowTests() => _f = new JailFixture();

    /// <summary>Dice of each throw in turn; a double frees the hero on that throw.</summary>
    public static TheoryData<int[][], int, int> EscapeOnThrow => new()
    {
        { new[] { new[] { 4, 4 } }, 1, 2 },
        { new[] { new[] { 1, 2 }, new[] { 6, 6 } }, 2, 1 },
        { new[] { new[] { 1, 2 }, new[] { 3, 5 }, new[] { 2, 2 } }, 3, 0 },
    };

    [Theory]
    [MemberData(nameof(EscapeOnThrow))]
    public void ADoubleWithinThreeThrowsFreesTheHeroAndReportsTheAttempt(int[][] throws, int attempts, int rollsLeft)
    {
        _f.Jail.OnStopBy(false);

        foreach (var dice in throws)
        {
            // Checked before each throw: a failed one must leave the jail's action on the button.
            Assert.NotSame(_f.NormalThrow, _f.Hud.ThrowDiceAction);
            _f.PressDice();
            Assert.Equal(EHeroState.ThrowingDice, _f.Hero.state);
            _f.Jail.Land(dice[0], dice[1]);
        }

        Assert.Equal(new[] { attempts }, _f.Escapes);
        Assert.True(_f.Jail.HasEscaped);
        // The winning throw is counted as well: a double on the first throw leaves 2 of 3, and one
        // on the third leaves 0.
        Assert.Equal(rollsLeft, _f.Jail.DiceRolls);
        Assert.Equal(EHeroState.None, _f.Hero.state);
        Assert.Same(_f.NormalThrow, _f.Hud.ThrowDiceAction);
        Assert.Equal(50 + _f.Data.GainOfAuthority, _f.Authority.Authority);
    }

    [Fact]
    public void ThreeFailedThrowsOpenTheFinedWindowAndTheDiceButtonOnlyBringsItBack()
    {
        _f.Jail.OnStopBy(false);
        Assert.True(_f.WindowShown);
        Assert.Equal(3, _f.Jail.DiceRolls);

        // The fixture's HUD has no dice read-out, so one with two text fields is added here.
        var dice = new Zorodes.Engine.GameObject("DiceUI").AddComponent<DiceUI>();
        dice.dieTextA = new Zorodes.Engine.GameObject("A", typeof(Zorodes.Engine.UI.RectTransform)).AddComponent<Zorodes.Engine.UI.Text>();
        dice.dieTextB = new Zorodes.Engine.GameObject("B", typeof(Zorodes.Engine.UI.RectTransform)).AddComponent<Zorodes.Engine.UI.Text>();
        _f.Hud.diceUI = dice;

        // Each entry holds the two dice and the number of throws left afterwards.
        foreach (var (a, b, left) in new[] { (1, 2, 2), (3, 4, 1) })
        {
            _f.PressDice();
            _f.Jail.Land(a, b);
            // Jail throws show on the HUD read-out like board throws.
            Assert.True(dice.isActive);
            Assert.Equal((a.ToString(), b.ToString()), (dice.dieTextA.text, dice.dieTextB.text));
            Assert.Equal(left, _f.Jail.DiceRolls);
            Assert.False(_f.Jail.HasEscaped);
            Assert.Equal(EHeroState.None, _f.Hero.state);
        }

        _f.PressDice();
        _f.Jail.Land(5, 6);
        // True here without an escape: the visit is decided, yet no event was raised and the fine
        // is still open.
        Assert.True(_f.Jail.HasEscaped);
        Assert.True(_f.WindowShown);
        Assert.Equal(EHeroState.ViewingCard, _f.Hero.state);
        Assert.Empty(_f.Escapes);
        // The open window keeps the hero in ViewingCard; closing it is what returns the state to
        // None.
        _f.CloseWindow();
        Assert.Equal(EHeroState.None, _f.Hero.state);

        // Closing the fined window must leave neither a free throw nor a dead button.
        _f.PressDice();
        Assert.Equal(3, _f.Jail.Throws);
        Assert.False(_f.Jail.IsThrowPending);
        Assert.True(_f.WindowShown);
        Assert.Equal(50, _f.Authority.Authority);
    }

    [Fact]
    public void APressWhileTheDiceAreRollingIsIgnored()
    {
        _f.Jail.OnStopBy(false);
        _f.PressDice();
        _f.PressDice();

        // The second press neither starts a throw nor costs one: after the landing 2 of 3 are
        // left.
        Assert.Equal(1, _f.Jail.Throws);
        _f.Jail.Land(1, 3);
        Assert.Equal(2, _f.Jail.DiceRolls);
    }

    [Fact]
    public void ARestartAfterTwoFailedThrowsResumesWithOneLeft()
    {
        _f.Jail.OnStopBy(false);
        _f.PressDice();
        _f.Jail.Land(1, 2);
        _f.PressDice();
        _f.Jail.Land(1, 3);

        // The board is rebuilt from the saved record: a fresh tile object stops on the same number.
        var saved = _f.Tiles.GetTilesData()!.Tiles[1];
        var reloaded = new Zorodes.Engine.GameObject("J1").AddComponent<ScriptedDiceJail>();
        reloaded.tileID = "J1";
        reloaded.TileNumber = 1;
        reloaded.storage = _f.Tiles;
        reloaded.hero = _f.Hero;
        reloaded.jailedSoundRef = null;
        Assert.IsType<global::Map.Implementations.MapTiles.MapTile_Jail.JailTileData>(saved);

        reloaded.OnStopBy(false);
        // The two failed throws were saved, so 3 - 2 = 1 is left, not a fresh three.
        Assert.Equal(1, reloaded.DiceRolls);
        // The stop gave the HUD button to the new tile, so this press starts its throw and not one
        // on the old object.
        _f.PressDice();
        reloaded.Land(2, 2);
        // The attempt number counts the throws made before the restart.
        Assert.Equal(new[] { 3 }, _f.Escapes);
    }

    [Fact]
    public void StoppingAgainOnADecidedVisitDoesNothingUntilTheHeroLeaves()
    {
        _f.Jail.OnStopBy(false);
        _f.PressDice();
        _f.Jail.Land(3, 3);
        _f.CloseWindow();

        // A second stop on the same visit, already decided by the double: no window opens and the
        // dice button stays normal.
        _f.Jail.OnStopBy(false);
        Assert.False(_f.WindowShown);
        Assert.Same(_f.NormalThrow, _f.Hud.ThrowDiceAction);

        // Leaving is what ends the visit. It clears HasEscaped and gives back three throws, so the
        // next stop opens the window and takes the button again.
        _f.Jail.OnLeave();
        Assert.False(_f.Jail.HasEscaped);
        Assert.Equal(3, _f.Jail.DiceRolls);
        Assert.False(_f.Jail.IsPlayerOnTileNow);

        _f.Jail.OnStopBy(false);
        Assert.True(_f.WindowShown);
        Assert.NotSame(_f.NormalThrow, _f.Hud.ThrowDiceAction);
    }
}
