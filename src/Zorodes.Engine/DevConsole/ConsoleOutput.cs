namespace Zorodes.Engine.DevConsole;

/// <summary>The last lines the console printed, oldest first; safe to add from any thread since log lines arrive on theirs.</summary>
public sealed class ConsoleOutput
{
    private readonly object _gate = new();
    private readonly ConsoleLine[] _ring;
    private int _start;
    private int _count;
    private int _version;

    public ConsoleOutput(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _ring = new ConsoleLine[capacity];
    }

    public int Capacity => _ring.Length;

    public int Count
    {
        get { lock (_gate) return _count; }
    }

    /// <summary>Changes on every add or clear, so a view copies the lines only when they changed.</summary>
    public int Version => Volatile.Read(ref _version);

    /// <summary>Adds <paramref name="text"/>, one output line per text line.</summary>
    public void Add(ConsoleLineKind kind, string? text)
    {
        text ??= "";
        lock (_gate)
        {
            if (text.IndexOf('\n') < 0) Push(new ConsoleLine(kind, text.TrimEnd('\r')));
            else
                foreach (var part in text.Split('\n')) Push(new ConsoleLine(kind, part.TrimEnd('\r')));
            _version++;
        }
    }

    public void Clear()
    {
        lock (_gate)
        {
            Array.Clear(_ring);
            _start = 0;
            _count = 0;
            _version++;
        }
    }

    /// <summary>Replaces the content of <paramref name="target"/> with the lines, oldest first.</summary>
    public void CopyTo(List<ConsoleLine> target)
    {
        ArgumentNullException.ThrowIfNull(target);
        lock (_gate)
        {
            target.Clear();
            for (var i = 0; i < _count; i++) target.Add(_ring[(_start + i) % _ring.Length]);
        }
    }

    public IReadOnlyList<ConsoleLine> Snapshot()
    {
        var list = new List<ConsoleLine>(Count);
        CopyTo(list);
        return list;
    }

    private void Push(ConsoleLine line)
    {
        if (_count < _ring.Length)
        {
            _ring[(_start + _count) % _ring.Length] = line;
            _count++;
            return;
        }
        _ring[_start] = line;
        _start = (_start + 1) % _ring.Length;
    }
}
