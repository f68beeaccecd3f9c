using System.Numerics;
using System.Text;
using Zorodes.Engine.Rendering;

namespace Zorodes.Engine.DevConsole;

/// <summary>
/// The console on screen: backquote opens and closes it in tester builds, typing edits the input line, Enter runs it,
/// up and down walk the history, Escape closes, the wheel and Page Up / Page Down scroll the output. Draws the output
/// above the input line in the top of the screen. It reads its keys before any game behaviour updates and keeps the
/// wheel and Escape to itself while open, so the board neither zooms nor closes a window underneath.
/// </summary>
public sealed class DevConsoleOverlay : MonoBehaviour, IScreenDrawable
{
    private const string Prompt = "> ";
    private const string Caret = "_";

    /// <summary>Above every game screen.</summary>
    public int sortOrder = 30000;

    /// <summary>Share of the screen height the panel covers.</summary>
    public float heightShare = 0.45f;

    public Color background = new(0.04f, 0.05f, 0.07f, 0.9f);
    public Color inputBackground = new(0.1f, 0.12f, 0.16f, 1f);
    public Color inputColor = new(0.55f, 0.9f, 1f);
    public Color resultColor = new(0.93f, 0.94f, 0.96f);
    public Color warningColor = new(1f, 0.82f, 0.3f);
    public Color errorColor = new(1f, 0.45f, 0.42f);

    private readonly StringBuilder _line = new();
    private readonly List<ConsoleLine> _lines = new();
    private DeveloperConsole? _console;
    private IConsoleInput? _input;
    private string _lineText = "";
    private string _promptText = Prompt + Caret;
    private int _seenVersion = -1;
    private IDisposable? _inputHook;
    private int _scroll;
    private int _pageLines = 10;
    private string _scrollNote = "";

    public int SortOrder => sortOrder;

    public bool IsOpen { get; private set; }

    /// <summary>The text typed so far, without prompt or caret.</summary>
    public string InputLine => _lineText;

    /// <summary>Lines of output hidden below the view: 0 shows the newest line at the bottom.</summary>
    public int ScrollOffset => _scroll;

    /// <summary>Lines one wheel notch moves.</summary>
    public int wheelLines = 3;

    public void Bind(DeveloperConsole console, IConsoleInput input)
    {
        _console = console ?? throw new ArgumentNullException(nameof(console));
        _input = input ?? throw new ArgumentNullException(nameof(input));
        _seenVersion = -1;
    }

    /// <summary>Opens only when the console runs commands, so release builds never show it.</summary>
    public void Open()
    {
        if (_console is not { Enabled: true }) return;
        IsOpen = true;
    }

    public void Close()
    {
        IsOpen = false;
        _console?.History.ResetCursor();
    }

    protected override void OnEnable()
    {
        RenderRegistry.AddScreenDrawable(this);
        _inputHook ??= PlayerLoop.Register(PlayerLoopTiming.PreUpdate, ReadInput);
    }

    protected override void OnDisable()
    {
        RenderRegistry.RemoveScreenDrawable(this);
        _inputHook?.Dispose();
        _inputHook = null;
    }

    /// <summary>One frame of keys; runs before the behaviours' Update.</summary>
    public void ReadInput()
    {
        if (_console is null || _input is null) return;
        if (_input.WasPressedThisFrame(ConsoleInputKey.Backquote))
        {
            if (IsOpen) Close();
            else Open();
            return;
        }
        if (!IsOpen) return;
        if (_input.TakePressed(ConsoleInputKey.Escape))
        {
            Close();
            return;
        }
        var notches = _input.TakeScroll();
        if (notches != 0f) ScrollBy((int)MathF.Round(notches * wheelLines));
        if (_input.WasPressedThisFrame(ConsoleInputKey.PageUp)) ScrollBy(_pageLines);
        if (_input.WasPressedThisFrame(ConsoleInputKey.PageDown)) ScrollBy(-_pageLines);

        var changed = false;
        foreach (var c in _input.TypedThisFrame)
        {
            // The toggle key arrives as text too; control characters have their own keys.
            if (c == '`' || char.IsControl(c)) continue;
            _line.Append(c);
            changed = true;
        }
        if (_input.WasPressedThisFrame(ConsoleInputKey.Backspace) && _line.Length > 0)
        {
            var cut = _line.Length >= 2 && char.IsLowSurrogate(_line[^1]) && char.IsHighSurrogate(_line[^2]) ? 2 : 1;
            _line.Length -= cut;
            changed = true;
        }
        if (_input.WasPressedThisFrame(ConsoleInputKey.Up) && _console.History.TryPrevious(CurrentLine(changed), out var older))
        {
            SetLine(older);
            changed = false;
        }
        if (_input.WasPressedThisFrame(ConsoleInputKey.Down) && _console.History.TryNext(out var newer))
        {
            SetLine(newer);
            changed = false;
        }
        if (changed) SetLine(_line.ToString());

        if (_input.WasPressedThisFrame(ConsoleInputKey.Enter))
        {
            var text = _lineText;
            SetLine("");
            _console.History.ResetCursor();
            // What the line prints is what the player wants to see next.
            ScrollBy(-_scroll);
            if (!string.IsNullOrWhiteSpace(text)) _console.Execute(text);
        }
    }

    /// <summary>Positive moves towards older lines; stops at the oldest and at the newest.</summary>
    public void ScrollBy(int lines)
    {
        var total = _console?.Output.Count ?? 0;
        var scroll = Math.Clamp(_scroll + lines, 0, Math.Max(0, total - 1));
        if (scroll == _scroll) return;
        _scroll = scroll;
        _scrollNote = scroll == 0 ? "" : $"-- {scroll} newer line(s) below: wheel or Page Down --";
    }

    public void Draw(IScreenPainter painter)
    {
        if (!IsOpen || _console is null) return;
        var output = _console.Output;
        if (output.Version != _seenVersion)
        {
            _seenVersion = output.Version;
            output.CopyTo(_lines);
        }

        float width = painter.Width;
        var panelHeight = MathF.Round(painter.Height * MathUtil.Clamp01(heightShare));
        var fontSize = MathF.Max(12f, MathF.Round(painter.Height / 60f));
        var lineHeight = fontSize * 1.25f;
        var pad = MathF.Round(fontSize * 0.5f);
        var panel = new Rect(0f, 0f, width, panelHeight);

        painter.FillRect(panel, background);
        painter.PushClip(panel);
        var inputTop = panelHeight - lineHeight - pad;
        painter.FillRect(new Rect(0f, inputTop - pad * 0.5f, width, lineHeight + pad), inputBackground);
        painter.DrawText(_promptText, new Vector2(pad, inputTop), fontSize, inputColor);

        // Newest shown line at the bottom, going up until the panel is full.
        var y = inputTop - pad - lineHeight;
        _pageLines = Math.Max(1, (int)(y / lineHeight));
        if (_scrollNote.Length > 0)
        {
            painter.DrawText(_scrollNote, new Vector2(pad, y), fontSize, warningColor);
            y -= lineHeight;
        }
        var newest = Math.Max(0, _lines.Count - 1 - Math.Min(_scroll, Math.Max(0, _lines.Count - 1)));
        for (var i = _lines.Count == 0 ? -1 : newest; i >= 0 && y > -lineHeight; i--, y -= lineHeight)
        {
            var line = _lines[i];
            if (line.Text.Length > 0) painter.DrawText(line.Text, new Vector2(pad, y), fontSize, ColorOf(line.Kind));
        }
        painter.PopClip();
    }

    private string CurrentLine(bool changed) => changed ? _line.ToString() : _lineText;

    private void SetLine(string text)
    {
        _line.Clear().Append(text);
        _lineText = text;
        _promptText = Prompt + text + Caret;
    }

    private Color ColorOf(ConsoleLineKind kind) => kind switch
    {
        ConsoleLineKind.Input => inputColor,
        ConsoleLineKind.Warning => warningColor,
        ConsoleLineKind.Error => errorColor,
        _ => resultColor,
    };
}
