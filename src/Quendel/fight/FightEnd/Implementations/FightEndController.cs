using Analytics.Data;
using Authority.Implementations;
using Fight.Data;
using FightEnd.Interfaces;
using HUD.Interfaces;
using Rewards.Implementations;
using Rewards.Data;
using Zorodes.Engine;
using Zorodes.Engine.DI;
using Zorodes.Engine.Tasks;

namespace Fight.Implementations;

/// <summary>
/// Carries a decided or fled fight back to the board: hands the result to the board, adds the fight's authority,
/// lists the rewards and tells the listeners the fight has ended.
/// </summary>
public sealed class FightEndController : IFightEndController, IDisposable
{
    public const string WinTitleKey = "Main/transition.fight.win";
    public const string LoseTitleKey = "Main/transition.fight.lose";
    public const string LeaveTitleKey = "Main/transition.fight.flee";
    public const string ZorodeiKey = "Main/title.fight.zorodes";
    public const string ZorodeiSuccessKey = "Main/title.fight.zorodes.success";
    public const string ZorodeiFilureKey = "Main/title.fight.zorodes.failure";
    public const float ResultDelaySeconds = 1f;
    public const int BossIdThreshold = 999;

    private static readonly InstanceHolder<FightEndController> _instance = new();
    private readonly AuthorityController? _authority;
    private readonly IBoardHud _hud;
    private readonly CancellationTokenSource _lifetime = new();
    private FightData? _fightData;
    private TrophyData? _trophyData;
    private bool _loaded = true;

    [Inject]
    public FightEndController([InjectOptional] AuthorityController? authority, IBoardHud hud)
    {
        _authority = authority;
        _hud = hud;
        _instance.Set(this);
    }

    public static FightEndController? Instance
    {
        get
        {
            if (_instance.HasValue) return _instance.Value;
            Log.Warning("FightEndController instance is not created yet!");
            return null;
        }
    }

    public event Action? OnFightTransitionEnded;

    public event Action<FightDetails>? OnFightEnded;

    /// <summary>The rewards the last result step listed: trophy currencies, then authority, then goods.</summary>
    public List<RewardContainer> LastRewards { get; private set; } = new();

    public void OutFightTransition(FightData fightData, FightDetails details)
    {
        _fightData = fightData;
        // End dialogues join with the dialogue window; an id naming no dialogue counts as none.
        ResultStep(fightData, details).Forget();
    }

    private async Task ResultStep(FightData fightData, FightDetails details)
    {
        _loaded = false;
        var won = fightData.result == EFightResult.Victory;
        Log.Info($"[FightEndController] Result banner {(won ? WinTitleKey : LoseTitleKey)}");
        await GameTask.Delay(ResultDelaySeconds, false, _lifetime.Token);
        Game.inst?.OnAfterFight(fightData, trophy =>
        {
            _trophyData = trophy;
            _loaded = true;
        });
        _hud.DrawFight(false);
        // A taken second chance ends here: no authority lost, no result popup.
        if (await FightRestart.Implementations.FightRestartOffer.TryRestart(fightData))
        {
            HidePopup().Forget();
            return;
        }
        var authority = _authority?.GetFightAuthority(fightData.PowerFactor, fightData.result) ?? 0;
        _authority?.AddAuthority(authority);
        LastRewards = _trophyData is { hasTrophies: true } trophyData ? BuildRewardList(trophyData, authority) : new List<RewardContainer>();
        // Disposing before the next frame cancels the wait, so a torn-down controller never reports the fight.
        await GameTask.NextFrame(_lifetime.Token);
        OnFightEnded?.Invoke(details);
        if (won && fightData.mobData is { type: EFightType.Bossfight, mobsters.Count: > 0 } gang)
        {
            var boss = gang.mobsters.FirstOrDefault(static m => m.ID > BossIdThreshold) ?? gang.mobsters[0];
            MEvent.Trigger(new PlayEvent_WinBoss { result = fightData.result, bossId = boss.ID });
        }
    }

    /// <summary>The trophy's currencies in their order, then the authority, then the goods; zero amounts left out.</summary>
    public static List<RewardContainer> BuildRewardList(TrophyData trophy, int authority)
    {
        var list = new List<RewardContainer>();
        foreach (var (type, currency) in trophy.money.dict)
            if (type is not (EItemType.Authority or EItemType.Goods) && currency.amount != 0) list.Add(ItemRewardFactory.CreateCurrency(type, currency.amount));
        if (authority != 0) list.Add(ItemRewardFactory.CreateCurrency(EItemType.Authority, authority));
        if (trophy.goodsCount != 0) list.Add(ItemRewardFactory.CreateGoods(trophy.goodsID, trophy.goodsCount));
        return list;
    }

    /// <summary>The flee: the board takes the result the fight carries; no authority, no rewards.</summary>
    public async Task LeaveFight(FightData fightData)
    {
        _fightData = fightData;
        Log.Info($"[FightEndController] Result banner {LeaveTitleKey}");
        Game.inst?.OnAfterFight(fightData, null);
        _hud.DrawFight(false);
        await Task.CompletedTask;
        OnFightTransitionEnded?.Invoke();
    }

    public async Task HidePopup()
    {
        await GameTask.WaitUntil(() => _loaded, _lifetime.Token);
        OnFightTransitionEnded?.Invoke();
    }

    public void Dispose()
    {
        _instance.ClearIf(this);
        OnFightEnded = null;
        _lifetime.Cancel();
    }
}
