using Map.Implementations.MapTiles;
using Zorodes.Engine;

namespace Hero.Implementations;

/// <summary>The hero's figure on the board; for now it only stands on the tile it was placed on.</summary>
public class HeroBehaviour : MonoBehaviour
{
    public MapTile? currentTile { get; set; }

    public bool IsInitialized { get; private set; }

    public void Init()
    {
        IsInitialized = true;
    }
}
