using Initializable.Interfaces;
using Fight.Data;
using FightData = Fight.Implementations.FightData;
using FightBegin.Interfaces;
using Zorodes.Engine;
using Zorodes.Engine.Tasks;

/// <summary>Answers the fight entry's intro: checks the enemy gang, switches to the fight scene and brings the HUD in.</summary>
public sealed class FightBeginController : IFightBeginController, IInitializable, IDisposable
{
    public const string BeginTitleKey = "Main/title.enemy.encounter";
    public const string MediatorTitleKey = "Main/transition.fight.start";

    private readonly CancellationTokenSource _lifetime = new();
    private bool _subscribed;

    public event Action? OnTransitionEnded;

    public void Initialize() => SubscribeWhenGameExists().Forget();

    private async Task SubscribeWhenGameExists()
    {
        await GameTask.WaitUntil(static () => Game.inst is not null, _lifetime.Token);
        Game.FightIntroStarted += InFightTransition;
        _subscribed = true;
    }

    public void InFightTransition(FightData fightData)
    {
        if (fightData.mobData?.mobsters is not { Count: > 0 })
        {
            // Without a gang there is nothing to fight: the board comes back whole instead of waiting in the intro.
            Log.Error("No mobsters in mob data, fight type: " + (fightData.mobData?.type ?? EFightType.None));
            Game.inst?.RestoreBoardAfterFight();
            return;
        }
        Log.Info($"[FightBeginController] Begin banner {MediatorTitleKey}");
        Game.inst?.LoadFightScene();
        HidePopup();
    }

    public void HidePopup()
    {
        // Start dialogues and the boss presentation join with the dialogue window; none means the HUD comes in at once.
        OnTransitionEnded?.Invoke();
    }

    public void Dispose()
    {
        _lifetime.Cancel();
        if (_subscribed) Game.FightIntroStarted -= InFightTransition;
    }
}
