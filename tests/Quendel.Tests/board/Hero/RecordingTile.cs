using Map.Implementations.MapTiles;

namespace Quendel.Tests.Hero;

/// <summary>A ring tile that writes its leave, pass and stop calls into a shared journal.</summary>
internal sealed class RecordingTile : MapTile
{
    public List<string> journal = new();

    public override void OnLeave() => journal.Add("leave " + TileNumber);

    public override void OnPassThrough() => journal.Add("pass " + TileNumber);

    public override void OnStopBy(bool afterFight) => journal.Add("stop " + TileNumber);
}
