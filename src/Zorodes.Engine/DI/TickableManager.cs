/*
 * Keeps one tick list per phase and drives the lists from the player loop. Start registers a walk
 * for each list and Stop disposes those hooks but leaves the items, so ticking can be resumed.
 * Tick, LateTick and FixedTick also run a walk directly, with or without the hooks.
 */
namespace Zorodes.Engine.DI;

/// <summary>Ticks a context's tickables in binding order: Tick in Update, LateTick in LateUpdate, FixedTick on each fixed step.</summary>
public sealed class TickableManager
{
    private readonly TickList<ITickable> _tickables = new(static t => t.Tick(), "Tick");
    private readonly TickList<ILateTickable> _late = new(static t => t.LateTick(), "LateTick");
    private readonly TickList<IFixedTickable> _fixed = new(static t => t.FixedTick(), "FixedTick");
    private IDisposable? _updateHook;
    private IDisposable? _lateHook;
    private IDisposable? _fixedHook;

    public bool IsRunning => _updateHook is not null;

    public int TickableCount => _tickables.Count;

    /// <summary>
    /// An object with several tick interfaces has to be added once for each, with a cast to choose
    /// the overload.
    /// </summary>
    public void Add(ITickable tickable) => _tickables.Add(tickable);

    public void Add(ILateTickable tickable) => _late.Add(tickable);

    public void Add(IFixedTickable tickable) => _fixed.Add(tickable);

    public bool Remove(ITickable tickable) => _tickables.Remove(tickable);

    public bool Remove(ILateTickable tickable) => _late.Remove(tickable);

    public bool Remove(IFixedTickable tickable) => _fixed.Remove(tickable);

    public void Tick() => _tickables.Run();

    public void LateTick() => _late.Run();

    public void FixedTick() => _fixed.Run();

    /// <summary>Hooks the three walks into the player loop.</summary>
    public void Start()
    {
        // A second registration would overwrite the hooks, leaving the first ones with nothing to
        // dispose them.
        if (IsRunning) return;
        _updateHook = PlayerLoop.Register(PlayerLoopTiming.Update, Tick);
        _lateHook = PlayerLoop.Register(PlayerLoopTiming.LateUpdate, LateTick);
        _fixedHook = PlayerLoop.Register(PlayerLoopTiming.FixedUpdate, FixedTick);
    }

    public void Stop()
    {
        _updateHook?.Dispose();
        _lateHook?.Dispose();
        _fixedHook?.Dispose();
        // Null hooks turn IsRunning false, so Start can register again and a repeated Stop does
        // nothing.
        _updateHook = _lateHook = _fixedHook = null;
    }

    internal void Clear()
    {
        Stop();
        _tickables.Clear();
        _late.Clear();
        _fixed.Clear();
    }
}
