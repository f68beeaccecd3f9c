using Map.Implementations.MapTiles;

namespace Quendel.Tests.Jail;

/// <summary>A jail whose throws wait until the test lands them with chosen dice.</summary>
public sealed class ScriptedDiceJail : MapTile_Jail
{
    private Action<int, int>? _pending;

    public int Throws { get; private set; }

    public bool IsThrowPending => _pending is not null;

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
