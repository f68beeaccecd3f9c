using FightData = Fight.Implementations.FightData;

namespace Map.Implementations.MapTiles;

/// <summary>The fight tile: one fight against a freshly drawn gang per visit.</summary>
public class MapTile_Fight : MapTile
{
    /// <summary>The gang of this visit; drawn anew each visit and never saved.</summary>
    [NonSerialized] public MobData? mobData;

    public override ETileType type => ETileType.Fight;

    public bool HasFought
    {
        get => GetData<FightTileData>(true).HasFought;
        set
        {
            var data = GetData<FightTileData>(true);
            if (data.HasFought == value) return;
            data.HasFought = value;
            StoreData(data);
        }
    }

    public override TileData CreateTileDataInner() => new FightTileData();

    public override void OnStopBy(bool afterFight) => StopAndFight().Forget();

    private async Task StopAndFight()
    {
        if (HasFought) return;
        var gang = await MobManager.GenerateRandomMobData(EFightType.Attack);
        if (!this.IsAlive()) return;
        mobData = gang;
        ZorodeCheats.ApplySpawnOverrides(mobData, TileNumber);
        FightStorage.Instance?.SetNextMobPower(mobData.power);
        base.OnStopBy(false);
        if (Game.inst is not { } game) return;
        // The visit ends with the fight's outcome, which the board has already applied to this tile.
        await game.FightAsync(new FightData { mobData = mobData, MechanicName = EMechanicName.Attack, tilePosition = position });
    }

    public override void OnLeave()
    {
        HasFought = false;
        base.OnLeave();
    }

    public class FightTileData : TileData
    {
        public bool HasFought;
    }
}
