namespace Quendel.Tests.Dice;

/// <summary>A dice throw held until the test lands it with chosen dice; tile doubles forward their throw here.</summary>
public sealed class ScriptedThrow
{
    private Action<int, int>? _pending;

    public int Throws { get; private set; }

    public bool IsPending => _pending is not null;

    public bool Start(Action<int, int> callback)
    {
        Throws++;
        _pending = callback;
        return true;
    }

    public void Land(int dieA, int dieB)
    {
        var callback = _pending ?? throw new InvalidOperationException("No throw is running");
        _pending = null;
        callback(dieA, dieB);
    }
}
