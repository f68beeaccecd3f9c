namespace GameEvents.Kinds;

/// <summary>Starts as many enemy attacks on the kiosks as the drawn value; no event screen.</summary>
public class GameEvent_AddEnemies : GameEventSO
{
    public override bool IsAvailable(GameEventInfoData info) =>
        DefenceManager.inst?.IsEnemyAttackAvailable((int)info._valueRange.X) ?? false;

    public override void OnStart(bool showWindow)
    {
        var attacks = (int)GameEventKindValues.Draw(eventInfo);
        var defence = DefenceManager.inst;
        if (defence is not null)
            for (var i = 0; i < attacks; i++) defence.GenerateEnemyAttack(ignoreLimit: false);
        base.OnStart(false);
    }
}
