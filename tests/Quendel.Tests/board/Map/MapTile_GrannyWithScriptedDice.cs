using Map.Implementations.MapTiles;

namespace Quendel.Tests.Map;

/// <summary>A granny tile whose throw waits until the test lands it with chosen dice.</summary>
public sealed class MapTile_GrannyWithScriptedDice : MapTile_Granny
{
    private Action<int, int>? _pending;

    public int Throws { get; private set; }

    public void Land(int dieA, int dieB)
    {
        var callback = _pending ?? throw new InvalidOperationException("No throw is running");
        _pending = null;
        callback(dieA, dieB);
    }

    protected override bool ThrowDice(Action<int, int> callback)
    {
        Throws++;
        _pending = callback;
        return true;
    }
}
