namespace Zorodes.Engine.InputSystem;

/// <summary>The system clipboard through the input source; kept in memory when there is none.</summary>
public static class Clipboard
{
    private static readonly PerContext ForProcess = EngineContext.Process.Get<PerContext>();
    private static PerContext S => EngineContext.IsScoped ? EngineContext.Current.Get<PerContext>() : ForProcess;

    private static string _memory
    {
        get => S.Memory;
        set => S.Memory = value;
    }

    public static string Text
    {
        get
        {
            if (Input.source is { } s)
            {
                try { return s.GetClipboardText() ?? ""; }
                catch (Exception ex) { Log.Warning($"[Clipboard] Read failed: {ex.Message}"); }
            }
            return _memory;
        }
        set
        {
            value ??= "";
            _memory = value;
            if (Input.source is not { } s) return;
            try { s.SetClipboardText(value); }
            catch (Exception ex) { Log.Warning($"[Clipboard] Write failed: {ex.Message}"); }
        }
    }

    internal static void Reset() => _memory = "";

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public string Memory = "";
    }
}
