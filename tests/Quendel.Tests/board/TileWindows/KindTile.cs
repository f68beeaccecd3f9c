using Map.Data;
using Map.Implementations.MapTiles;

namespace Quendel.Tests.TileWindows;

/// <summary>A tile that reports whatever kind the test gives it.</summary>
public sealed class KindTile : MapTile
{
    public ETileType kind;

    public override ETileType type => kind;
}
