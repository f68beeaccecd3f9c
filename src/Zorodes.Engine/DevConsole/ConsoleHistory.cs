namespace Zorodes.Engine.DevConsole;

/// <summary>Lines entered before, newest last, browsed with up and down as a shell does.</summary>
public sealed class ConsoleHistory
{
    private readonly List<string> _lines = new();
    private readonly int _capacity;
    private int _cursor;
    private string _draft = "";

    public ConsoleHistory(int capacity)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(capacity, 1);
        _capacity = capacity;
    }

    public int Count => _lines.Count;

    public IReadOnlyList<string> Lines => _lines;

    /// <summary>Remembers a line and puts the cursor back after the newest; a repeat of the newest is kept once.</summary>
    public void Add(string line)
    {
        if (string.IsNullOrWhiteSpace(line)) return;
        if (_lines.Count == 0 || !string.Equals(_lines[^1], line, StringComparison.Ordinal))
        {
            if (_lines.Count == _capacity) _lines.RemoveAt(0);
            _lines.Add(line);
        }
        ResetCursor();
    }

    /// <summary>One line older; <paramref name="current"/> is kept as the draft when leaving the newest position.</summary>
    public bool TryPrevious(string current, out string line)
    {
        line = current;
        if (_cursor == 0) return false;
        if (_cursor == _lines.Count) _draft = current;
        _cursor--;
        line = _lines[_cursor];
        return true;
    }

    /// <summary>One line newer; past the newest it gives back the draft.</summary>
    public bool TryNext(out string line)
    {
        line = "";
        if (_cursor >= _lines.Count) return false;
        _cursor++;
        line = _cursor == _lines.Count ? _draft : _lines[_cursor];
        return true;
    }

    public void ResetCursor()
    {
        _cursor = _lines.Count;
        _draft = "";
    }
}
