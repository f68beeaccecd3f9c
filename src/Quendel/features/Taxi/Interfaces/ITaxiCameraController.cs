/*
 * Moves the camera to a tile; a null tile is allowed.
 */
namespace Taxi.Interfaces;

public interface ITaxiCameraController
{
    void FocusCameraAtMapTile(MapTile? targetTile);
}
