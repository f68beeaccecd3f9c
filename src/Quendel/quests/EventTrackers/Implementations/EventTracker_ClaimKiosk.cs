/// <summary>Kiosks captured.</summary>
public class EventTracker_ClaimKiosk : EventTracker_Tile<PlayEvent_ClaimKiosk>
{
    public override ETileType ETileType => ETileType.Trade;

    protected override void Callback(PlayEvent_ClaimKiosk e)
    {
        if (e is not null && OnCallback(e.kioskID, 1, true)) base.Callback(e);
    }

    protected override int GetTileData(string tileID) => TileRecord(tileID).claimed;

    /// <summary>A kiosk counts while held and captured by the player in the current district.</summary>
    public override void RecountAfterCapture() => RecountHeld(static tile => ClaimedHere(tile.tileID));

    private static bool ClaimedHere(string tileID) =>
        DistrictsTileDataController.Instance is { } stats && DistrictsStorage.HasInstance &&
        stats.GetTileData(DistrictsStorage.Instance!.DistrictIndex, tileID).claimed > 0;
}
