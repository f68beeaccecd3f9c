using Granny.Implementations;
using Map.Data;

namespace Map.Implementations.MapTiles;

/// <summary>Grants one extra throw per visit whose dice the granny feature turns into a reward.</summary>
public class MapTile_Granny : DiceThrowTile
{
    private readonly Action _rollDice;
    private readonly Action<int, int> _onRollDice;

    public MapTile_Granny()
    {
        _rollDice = RollDice;
        _onRollDice = OnRollDice;
    }

    public override ETileType type => ETileType.Granny;

    /// <summary>This visit's throw is used; saved so a reload does not offer it again.</summary>
    public bool hasRolled
    {
        get => GetData<GrannyTileData>(true).HasRolled;
        set => Change<GrannyTileData>(data => data.HasRolled = value);
    }

    public override TileData CreateTileDataInner() => new GrannyTileData();

    public override void OnStopBy(bool afterFight)
    {
        if (hasRolled) return;
        Hud.SetThrowDiceAction(_rollDice);
        Hud.SetMoveButtonsInteractable(false);
        if (GrannyController.HasInstance) GrannyController.Instance!.OpenWindow(new Granny.Views.GrannyWindowData { granny = this });
        base.OnStopBy(false);
    }

    public override void OnLeave()
    {
        hasRolled = false;
        base.OnLeave();
    }

    public void RollDice()
    {
        // One throw per visit: a press after it has landed gives nothing more.
        if (hasRolled) return;
        Throw(_onRollDice);
    }

    public void OnRollDice(int dieA, int dieB)
    {
        hasRolled = true;
        if (GrannyController.HasInstance)
        {
            GrannyController.Instance!.OnRollDice(dieA, dieB);
            return;
        }
        // Without the reward service the board must still get its dice button back.
        Log.Warning("[MapTile_Granny] No granny controller; the throw gives no reward");
        Hud.ResetThrowDiceAction();
        Hero?.RollBackState();
    }

    public class GrannyTileData : TileData
    {
        public bool HasRolled;
    }
}
