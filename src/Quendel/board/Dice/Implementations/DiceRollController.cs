namespace Dice.Implementations;

/// <summary>
/// The board throw: energy, the forced sum, both dice on screen, then the walk. The game root forwards its dice
/// methods here and hands over the board it found in the scene.
/// </summary>
/// <remarks>Any service may be null only for a bare root in tests: no energy refuses every throw, no stats skip the counts.</remarks>
public sealed class DiceRollController(IEnergyController? energy, IPlayerStatsStorage? stats, IDistrictsStorage? districts, IDistrictsStatsStorage? districtsStats,
    IBoardHud hud, SceneManagement.Implementations.BoardScene? scene) : IDoubleThrowState
{
    /// <summary>After a lap's stats, sales and losses are counted.</summary>
    /// <remarks>Heard on the bus as <see cref="LapFinished"/>.</remarks>
    public event Action? LapCompleted
    {
        add => MEvent.Forward<LapFinished>(value);
        remove => MEvent.Unforward<LapFinished>(value);
    }

    internal void RaiseLapCompleted() => MEvent.Trigger(new LapFinished());

    private Game? _board;

    /// <summary>True while the hero walks the sum of a double.</summary>
    public bool HasRolledDouble => _board?.hero is { hasRolledDouble: true };

    /// <summary>The root whose hero, map, camera and dice this controller moves.</summary>
    public void Attach(Game board) => _board = board;

    /// <summary>Takes the board scene's dice simulator and hides its dice until the first throw.</summary>
    public void InitDiceSimulator()
    {
        if (_board is null) return;
        _board.diceSimulator ??= scene?.Dice;
        if (_board.diceSimulator is null)
        {
            Log.Warning("[Game] The board has no dice simulator; throws land without dice on screen");
            return;
        }
        _board.diceSimulator.Init();
    }

    /// <summary>The board throw; a <paramref name="result"/> from 2 to 12 becomes the forced sum of this throw.</summary>
    public void RollDice(int result, bool sidesAreRandom)
    {
        if (result != Game.NoForcedDiceValue) SetForcedDiceValue(result);
        var hero = _board?.hero;
        if (Game.gameMode != GameMode.Rovuvora || hero is null || hero.state != EHeroState.None) return;
        if ((energy?.Energy ?? 0) <= 0)
        {
            hud.ShowNotEnoughOffer(CurrencyContainer.Currency(new Currency(EItemType.Energy, 1)), Game.DiceOfferSource);
            return;
        }
        hud.ShowTilePanel(false);
        hud.DrawDice(0, 0, false);
        hero.state = EHeroState.ThrowingDice;
        if (_board!.gameCamera.IsAlive()) _board.gameCamera!.ShouldFollowHero = true;
        energy!.AddEnergy(-1, null);
        if (stats is not null)
        {
            stats.SetStat(EPlayerStat.DicesSpendLastSession, stats.GetIntStat(EPlayerStat.DicesSpendLastSession) + 1);
            stats.SetStat(EPlayerStat.TotalDiceRolls, stats.GetIntStat(EPlayerStat.TotalDiceRolls) + 1);
        }
        RollDice(OnDiceRolled, sidesAreRandom);
    }

    /// <summary>Stores the sum the next throw must show; a sum no two dice can make is refused, so it can't stick.</summary>
    public bool SetForcedDiceValue(int sum)
    {
        if (sum < Game.MinDiceSum || sum > Game.MaxDiceSum)
        {
            Log.Warning($"[Game] Forced dice sum {sum} is outside {Game.MinDiceSum}..{Game.MaxDiceSum}; the throw stays random");
            return false;
        }
        if (stats is null)
        {
            Log.Warning("[Game] No player stats to keep the forced dice sum in");
            return false;
        }
        stats.SetStat(EPlayerStat.ForcedDiceValue, sum);
        return true;
    }

    /// <summary>Throws and shows both dice, then hands their faces to <paramref name="callback"/>; no energy, events or stats.</summary>
    public void RollDice(Action<int, int> callback, bool sidesAreRandom)
    {
        var simulator = _board?.diceSimulator.IsAlive() == true ? _board.diceSimulator : null;
        if (simulator is not null && _board!.map.IsAlive() && _board.hero?.currentTile is { } tile)
            simulator.transform.position = _board.map!.GetPrevTile(tile).transform.position;

        var forced = stats?.GetIntStat(EPlayerStat.ForcedDiceValue) ?? Game.NoForcedDiceValue;
        var dieA = MRandom.Range(1, 7);
        var dieB = MRandom.Range(1, 7);
        if (forced > 0)
        {
            // Cleared before use, so a bad stored value is spent on one throw and never sticks.
            stats!.SetStat(EPlayerStat.ForcedDiceValue, Game.NoForcedDiceValue);
            if (forced is >= Game.MinDiceSum and <= Game.MaxDiceSum) (dieA, dieB) = ForceDiceSum(forced, sidesAreRandom);
            else Log.Warning($"[Game] Stored forced dice sum {forced} is outside {Game.MinDiceSum}..{Game.MaxDiceSum}; thrown at random");
        }

        var args = new DiceSimulationArgs
        {
            SetTargetSides = true,
            TargetSides = { Math.Clamp(dieA, Game.MinDieIndex, Game.MaxDieIndex), Math.Clamp(dieB, Game.MinDieIndex, Game.MaxDieIndex) },
            Callback = () => callback(dieA, dieB),
        };
        if (simulator is not null && simulator.gameObject.activeInHierarchy) simulator.PlayDiceAnimation(args);
        else args.Callback();
        MSound.Play(Game.DiceThrowSoundKey);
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

    public void MoveBy(int steps)
    {
        var hero = _board?.hero;
        if (hero is null || hero.state != EHeroState.None) return;
        hero.Move(steps);
    }

    /// <summary>The home tile was passed or reached: count the lap, sell the lap's goods, then tell the listeners.</summary>
    public void OnLapCompleted()
    {
        if (stats is not null) stats.SetStat(EPlayerStat.TotalLaps, stats.GetIntStat(EPlayerStat.TotalLaps) + 1);
        if (districtsStats is not null)
        {
            var district = districts?.DistrictIndex ?? 0;
            districtsStats.SetLapsCount(district, districtsStats.GetLapsCount(district) + 1);
        }
        GoodsManager.SellGoods(false);
        GoodsManager.LoseGoods();
        RaiseLapCompleted();
    }

    private void OnDiceRolled(int dieA, int dieB)
    {
        MEvent.Trigger(new PlayEvent_RollDice { dieA = dieA, dieB = dieB });
        // The read-out stays until the next throw, so the player can check the walk against it.
        hud.DrawDice(dieA, dieB, true);
        var hero = _board?.hero;
        if (dieA == dieB)
        {
            if (hero is not null) hero.hasRolledDouble = true;
            MEvent.Trigger(new PlayEvent_ThrowDouble { value = 1 });
        }
        hero?.Move(dieA + dieB);
    }
}
