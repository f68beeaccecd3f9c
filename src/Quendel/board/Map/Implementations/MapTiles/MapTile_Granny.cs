namespace Map.Implementations.MapTiles;

/// <summary>Grants one extra throw per visit whose dice the granny feature turns into a reward.</summary>
public class MapTile_Granny : DiceThrowTile
{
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
        OfferThrow();
        if (GrannyController.HasInstance) GrannyController.Instance!.OpenWindow(new Granny.Views.GrannyWindowData { granny = this });
        base.OnStopBy(false);
    }

    public override void OnLeave()
    {
        hasRolled = false;
        base.OnLeave();
    }

    public override void RollDice()
    {
        // One throw per visit: a press after it has landed gives nothing more.
        if (hasRolled) return;
        Throw();
    }

    protected override void OnDiceLanded(int dieA, int dieB) => OnRollDice(dieA, dieB);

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
