using Dice.Data;
using Dice.Implementations;
using Hero.Enums;
using PlayerStats.Data;
using Zorodes.Engine;

public sealed partial class Game
{
    public const string DiceThrowSoundKey = "dice_throw_0";
    public const string DiceOfferSource = "dice";
    public const int MinDiceSum = 2;
    public const int MaxDiceSum = 12;
    public const int NoForcedDiceValue = -1;

    /// <summary>The board's dice; found in the board scene when not set.</summary>
    public DiceSimulator? diceSimulator;

    /// <summary>Finds the board's dice simulator and hides its dice until the first throw.</summary>
    public void InitDiceSimulator()
    {
        diceSimulator ??= FindObjectOfType<DiceSimulator>(true);
        if (diceSimulator is null)
        {
            Log.Warning("[Game] The board has no dice simulator; throws land without dice on screen");
            return;
        }
        diceSimulator.Init();
    }

    /// <summary>The HUD dice button's normal throw.</summary>
    public void RollDice() => RollDice(NoForcedDiceValue, true);

    /// <summary>The board throw; a <paramref name="result"/> from 2 to 12 becomes the forced sum of this throw.</summary>
    public void RollDice(int result, bool sidesAreRandom)
    {
        if (result != NoForcedDiceValue) SetForcedDiceValue(result);
        if (gameMode != GameMode.Rovuvora || hero is null || hero.state != EHeroState.None) return;
        if ((_energy?.Energy ?? 0) <= 0)
        {
            UI.inst?.NotEnoughOfferWindow(CurrencyContainer.Currency(new Currency(EItemType.Energy, 1)), DiceOfferSource, null);
            return;
        }
        GameUI.inst?.ShowTilePanel(false);
        GameUI.inst?.DrawDice(0, 0, false);
        hero.state = EHeroState.ThrowingDice;
        if (gameCamera.IsAlive()) gameCamera!.ShouldFollowHero = true;
        _energy!.AddEnergy(-1, null);
        if (_stats is not null)
        {
            _stats.SetStat(EPlayerStat.DicesSpendLastSession, _stats.GetIntStat(EPlayerStat.DicesSpendLastSession) + 1);
            _stats.SetStat(EPlayerStat.TotalDiceRolls, _stats.GetIntStat(EPlayerStat.TotalDiceRolls) + 1);
        }
        RollDice(OnDiceRolled, sidesAreRandom);
    }

    /// <summary>Stores the sum the next throw must show; a sum no two dice can make is refused, so it can't stick.</summary>
    public bool SetForcedDiceValue(int sum)
    {
        if (sum < MinDiceSum || sum > MaxDiceSum)
        {
            Log.Warning($"[Game] Forced dice sum {sum} is outside {MinDiceSum}..{MaxDiceSum}; the throw stays random");
            return false;
        }
        if (_stats is null)
        {
            Log.Warning("[Game] No player stats to keep the forced dice sum in");
            return false;
        }
        _stats.SetStat(EPlayerStat.ForcedDiceValue, sum);
        return true;
    }

    /// <summary>Throws and shows both dice, then hands their faces to <paramref name="callback"/>; no energy, events or stats.</summary>
    public void RollDice(Action<int, int> callback, bool sidesAreRandom)
    {
        var simulator = diceSimulator.IsAlive() ? diceSimulator : null;
        if (simulator is not null && map.IsAlive() && hero?.currentTile is { } tile)
            simulator.transform.position = map!.GetPrevTile(tile).transform.position;

        var forced = _stats?.GetIntStat(EPlayerStat.ForcedDiceValue) ?? NoForcedDiceValue;
        var dieA = MRandom.Range(1, 7);
        var dieB = MRandom.Range(1, 7);
        if (forced > 0)
        {
            // Cleared before use, so a bad stored value is spent on one throw and never sticks.
            _stats!.SetStat(EPlayerStat.ForcedDiceValue, NoForcedDiceValue);
            if (forced is >= MinDiceSum and <= MaxDiceSum) (dieA, dieB) = ForceDiceSum(forced, sidesAreRandom);
            else Log.Warning($"[Game] Stored forced dice sum {forced} is outside {MinDiceSum}..{MaxDiceSum}; thrown at random");
        }

        var args = new DiceSimulationArgs
        {
            SetTargetSides = true,
            TargetSides = { Math.Clamp(dieA, MinDieIndex, MaxDieIndex), Math.Clamp(dieB, MinDieIndex, MaxDieIndex) },
            Callback = () => callback(dieA, dieB),
        };
        if (simulator is not null && simulator.gameObject.activeInHierarchy) simulator.PlayDiceAnimation(args);
        else args.Callback();
        MSound.Play(DiceThrowSoundKey);
    }

    /// <summary>The faces that show <paramref name="target"/>: random among all pairs, or the most even pair.</summary>
    public static (int, int) ForceDiceSum(int target, bool isRandom)
    {
        var low = Math.Max(1, target - 6);
        var high = Math.Min(6, target - 1);
        var count = high - low + 1;
        if (count <= 0) throw new ArgumentException("Invalid target sum");
        if (isRandom)
        {
            var a = low + MRandom.Range(0, count);
            return (a, target - a);
        }
        var best = low;
        for (var a = low + 1; a <= high; a++)
            if (Math.Abs(2 * a - target) < Math.Abs(2 * best - target)) best = a;
        return (best, target - best);
    }

    public void MoveByOne() => MoveBy(1);

    public void MoveBy(int steps)
    {
        if (hero is null || hero.state != EHeroState.None) return;
        hero.Move(steps);
    }

    /// <summary>The home tile was passed or reached: count the lap, sell the lap's goods, then tell the listeners.</summary>
    public void OnLapCompleted()
    {
        if (_stats is not null) _stats.SetStat(EPlayerStat.TotalLaps, _stats.GetIntStat(EPlayerStat.TotalLaps) + 1);
        if (_districtsStats is not null)
        {
            var district = DistrictIndex;
            _districtsStats.SetLapsCount(district, _districtsStats.GetLapsCount(district) + 1);
        }
        GoodsManager.SellGoods(false);
        GoodsManager.LoseGoods();
        RaiseLapCompleted();
    }

    private void OnDiceRolled(int dieA, int dieB)
    {
        MEvent.Trigger(new PlayEvent_RollDice { dieA = dieA, dieB = dieB });
        // The read-out stays until the next throw, so the player can check the walk against it.
        GameUI.inst?.DrawDice(dieA, dieB, true);
        if (dieA == dieB)
        {
            if (hero is not null) hero.hasRolledDouble = true;
            MEvent.Trigger(new PlayEvent_ThrowDouble { value = 1 });
        }
        hero?.Move(dieA + dieB);
    }
}
