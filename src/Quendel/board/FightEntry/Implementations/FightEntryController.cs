using FightData = Fight.Implementations.FightData;

namespace FightEntry.Implementations;

/// <summary>
/// The board side of a fight: hands the board over to the fight scene, takes it back, applies the result to the
/// kiosk, fight tile or boss, and pays the trophy of a won attack or claim a little later.
/// </summary>
/// <param name="taxiPopup">Null only for a bare root (tools, tests), which has no taxi.</param>
public sealed class FightEntryController(IScenesController? scenes, IFightStorage? fightStorage, IFightDataProvider? fightTable,
    IDistrictsStorage? districts, IPlayerExperienceController? experience, IEventTriggersController? triggers, IBoardHud hud,
    Taxi.Views.TaxiUiPopupView? taxiPopup)
{
    public const string EnterSound = "fight_enter";
    public const float IntroDelaySeconds = 0.5f;
    public const float PayoutDelaySeconds = 2f;

    private Game? _board;

    /// <summary>Raised half a second into the entry with the fight being entered.</summary>
    /// <remarks>Heard on the bus as <see cref="FightIntroBegun"/>, so it goes with the bus's listeners.</remarks>
    public static event Action<FightData>? FightIntroStarted
    {
        add => MEvent.Forward<FightIntroBegun, FightData>(value, static e => e.fight);
        remove => MEvent.Unforward<FightIntroBegun>(value);
    }

    private TaskCompletionSource<FightOutcome>? _outcome;

    public void Attach(Game board) => _board = board;

    /// <summary>The outcome of the fight shown now, or of the last one; null before the first fight.</summary>
    public Task<FightOutcome>? CurrentFight { get; private set; }

    /// <summary>
    /// Enters the fight; the task ends with its outcome once the result is known (the end window's result and
    /// rewards, a flee or a taken second chance). A fight that cannot be shown ends it as not started.
    /// </summary>
    public Task<FightOutcome> FightAsync(FightData fightData)
    {
        // One fight at a time: one still waiting never got its end.
        EndFight(FightOutcome.NotStarted);
        var outcome = new TaskCompletionSource<FightOutcome>(TaskCreationOptions.RunContinuationsAsynchronously);
        _outcome = outcome;
        CurrentFight = outcome.Task;
        EnterFight(true, fightData);
        return outcome.Task;
    }

    /// <summary>The fight's end tells its starter how it went; nothing waits once it has been told.</summary>
    public void EndFight(FightOutcome outcome)
    {
        var waiting = _outcome;
        _outcome = null;
        waiting?.TrySetResult(outcome);
    }

    public void EnterFight(bool open, FightData fightData)
    {
        var board = _board!;
        board.currentFightData = fightData;
        if (!open)
        {
            board.hero?.PushState(EHeroState.None);
            scenes?.SetFightSceneInactive();
            return;
        }
        if (board.hero?.currentTile is MapTile_Fight fightTile) fightTile.HasFought = true;
        board.hero?.PushState(EHeroState.ViewingCard);
        hud.CloseAllWindows();
        taxiPopup?.HidePopup();
        board.gameCamera?.Enable(false);
        MSound.Play(EnterSound);
        EnterFightRoutine(fightData, board.Lifetime).Forget();
    }

    /// <summary>Gives the board back when a fight cannot be shown after all: hero, windows, camera and HUD.</summary>
    public void RestoreBoard()
    {
        var board = _board!;
        board.gameCamera?.Enable(true);
        hud.SetGameUIState(EGameUIState.Rovuvora);
        EnterFight(false, board.currentFightData ?? new FightData());
        EndFight(FightOutcome.NotStarted);
    }

    private async Task EnterFightRoutine(FightData fightData, CancellationToken ct)
    {
        var board = _board!;
        hud.SetGameUIState(EGameUIState.Paused);
        if (board.worldManager is null)
        {
            Log.Error("EnterFightCoroutine() : WorldManager is null!");
            return;
        }
        var location = board.MapVisualProvider is { } visuals ? await visuals.GetRandomFightLocationIndex() : 0;
        fightData.locationIndex = location;
        RaiseIntroLater(fightData, ct).Forget();
        if (board.gameCamera is { } camera)
            await GameTask.WaitUntil(() => camera.ECameraState == ECameraState.None, ct);
    }

    private static async Task RaiseIntroLater(FightData fightData, CancellationToken ct)
    {
        await GameTask.Delay(IntroDelaySeconds, true, ct);
        MEvent.Trigger(new FightIntroBegun(fightData));
    }

    public void LoadFightScene()
    {
        _board!.gameCamera?.Enable(true);
        scenes?.SetFightSceneActive();
    }

    public void OnAfterFight(FightData fightData, Action<TrophyData?>? onCompleted)
    {
        var board = _board!;
        board.currentFightData = fightData;
        var type = fightData.mobData?.type ?? EFightType.None;
        var result = fightData.result;
        MEvent.Trigger(new PlayEvent_Fight { battleType = type, result = result });
        MEvent.Trigger(new PlayEvent_WinSmall
        {
            battleType = type,
            result = result,
            playerZorodeCount = fightData.allyData?.Count ?? 0,
            enemyZorodeCount = fightData.mobData?.mobsters?.Count ?? 0,
        });
        var won = result == EFightResult.Victory;
        var trophy = won && type is EFightType.Claim or EFightType.Attack ? GenerateTrophyData() : null;
        EnterFight(false, fightData);
        if (won && type == EFightType.Bossfight)
        {
            fightStorage?.SetBossFightData(null);
            if (districts is not null) districts.ReadyToStartBossFight = false;
            GameUI.inst?.ShowBossfightButton(false);
        }
        ApplyToTile(board.map?.GetTile(fightData.tilePosition), type, won);
        triggers?.PublishTrigger(won ? ETriggerType.FightWin : ETriggerType.FightLose);
        AddTrophyResources(trophy).Forget();
        onCompleted?.Invoke(trophy);
    }

    private void ApplyToTile(MapTile? tile, EFightType type, bool won)
    {
        switch (tile)
        {
            case MapTile_Kiosk kiosk when !won:
                kiosk.LockOnThisLap();
                break;
            case MapTile_Kiosk kiosk when kiosk.State == ETileState.Neutral && type is EFightType.Claim or EFightType.Attack:
                kiosk.AcquireTile(true, true);
                kiosk.OnStopBy(true);
                kiosk.Draw();
                if (kiosk.kioskInfo?.GetStat(EStatType.Exp)?.GetValue(kiosk.level) is int exp) experience?.AddExperience(exp);
                break;
            case MapTile_Kiosk kiosk:
                kiosk.ReclaimTile(true, true);
                kiosk.OnStopBy(true);
                break;
            case MapTile_Fight fightTile when type == EFightType.Attack:
                fightTile.HasFought = true;
                break;
        }
    }

    /// <summary>The goods and money of the fight just won; the draws come in the order goods kind, loot, reward.</summary>
    public TrophyData GenerateTrophyData()
    {
        var board = _board!;
        var fight = board.currentFightData;
        var type = fight?.mobData?.type ?? EFightType.Attack;
        var row = fightTable?.GetBattleInfo(districts?.DistrictIndex ?? 0, type == EFightType.Claim ? EFightType.Attack : type);
        var trophy = new TrophyData();
        var kinds = board.map?.GetGoodInfos(ETileState.Acquired).Select(static g => g.goodID).Distinct().ToList() ?? new List<string>();
        if (kinds.Count > 0 && board.map is { } map)
        {
            var good = MRandom.RandomItem(kinds) ?? "";
            var loot = row is null ? 0f : MRandom.Range(row.LootFactorRange);
            trophy.goodsID = good;
            trophy.goodsCount = TrophyGoodsCount(map.GetTotalCapacity(good), loot, map.GetTotalFreeSpace(good));
        }
        var reward = row is null ? 0f : MRandom.Range(row.RewardFactorRange);
        trophy.money = board.GetRoundIncomeMax(true) * reward;
        return trophy;
    }

    /// <summary>A share of the kiosks' capacity, never more than the place left for it.</summary>
    public static int TrophyGoodsCount(int capacity, float lootFactor, int freeSpace)
    {
        var n = (int)(capacity * lootFactor);
        return n < 0 ? 0 : Math.Min(n, freeSpace);
    }

    public async Task AddTrophyResources(TrophyData? trophy)
    {
        var board = _board!;
        await GameTask.Delay(PayoutDelaySeconds, false, board.Lifetime);
        if (trophy is null || !trophy.hasTrophies) return;
        var mechanic = board.currentFightData?.MechanicName.ToString() ?? "";
        if (!Enum.TryParse<EMechanicDetail>(mechanic, false, out var detail) || !Enum.IsDefined(detail))
        {
            Log.Error($"[Economy] Failed to parse MechanicDetail from '{mechanic}'");
            detail = EMechanicDetail.Error;
        }
        Economy.Add(trophy.money, new CurrencyOpArgs { MechanicName = EMechanicName.Fight, MechanicDetail = detail });
        board.map?.AddGoods(trophy.goodsID, trophy.goodsCount);
    }
}
