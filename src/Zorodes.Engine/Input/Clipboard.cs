namespace Zorodes.Engine.InputSystem;

/// <summary>The system clipboard through the input source; kept in memory when there is none.</summary>
public static class Clipboard
{
    private static PerContext S => ContextState<PerContext>.Current;

    public static string Text
    {
        get
        {
            if (Input.source is { } s)
            {
                try { return s.GetClipboardText() ?? ""; }
                catch (Exception ex) { Log.Warning($"[Clipboard] Read failed: {ex.Message}"); }
            }
            return S.Memory;
        }
        set
        {
            value ??= "";
            S.Memory = value;
            if (Input.source is not { } s) return;
            try { s.SetClipboardText(value); }
            catch (Exception ex) { Log.Warning($"[Clipboard] Write failed: {ex.Message}"); }
        }
    }

    internal static void Reset() => S.Memory = "";

    /// <summary>What this keeps per engine context.</summary>
    private sealed class PerContext
    {
        public string Memory = "";
    }
}
