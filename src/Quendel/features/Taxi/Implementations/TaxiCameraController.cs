namespace Taxi.Implementations;

/// <summary>Glides the board camera to a tile, keeping its zoom.</summary>
public sealed class TaxiCameraController : ITaxiCameraController
{
    public void FocusCameraAtMapTile(MapTile? targetTile)
    {
        if (targetTile is null || !targetTile.IsAlive() || GameCamera.Inst is not { } camera) return;
        camera.MoveToTarget(targetTile.transform, 0f, null);
    }
}
