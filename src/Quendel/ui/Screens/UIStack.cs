/// <summary>
/// The one stack of windows, popups, confirmations and dialogues, read from the open entries of the loaded scenes:
/// an entry that opens lies over every one already open and takes the input; the back key goes to the topmost one.
/// </summary>
public static class UIStack
{
    // Each game stacks its own windows.
    private static readonly ContextLocal<StackState> State = new(static () => new StackState());

    // Every entry built since the engine's last reset. Asking the stack walked every component of the loaded scenes, and
    // a wait for a free stack asks it each frame, which cost a fight scene a fifth of its frame.
    private static List<IUIStackEntry> Known => State.Value.Known;

    static UIStack() => PlayerLoop.Resetting += static () => Known.Clear();

    private sealed class StackState
    {
        public readonly List<IUIStackEntry> Known = new();
        public long Openings;
    }

    /// <summary>Called by each entry as it is built, so the stack knows it without searching the scenes.</summary>
    public static void Join(IUIStackEntry entry) => Known.Add(entry);

    /// <summary>Numbers openings, so of two entries at one order the later one is on top.</summary>
    public static long NextOpening() => ++State.Value.Openings;

    /// <summary>Whether an open stacked entry draws over <paramref name="order"/>, so an effect laid there is covered.</summary>
    public static bool IsCovered(int order)
    {
        // Asked each frame while an effect plays: a walk without the list the other queries build.
        foreach (var e in Known)
            if (e is Component { IsDestroyed: false, isAttached: true } c && c.gameObject.activeInHierarchy && c.gameObject.scene.isLoaded
                && e.Stacked && e.IsOnStack && OrderOf(e) > order) return true;
        return false;
    }

    /// <summary>Raises a stacked entry's canvas over every open stacked one (a fixed one goes back to its layer).</summary>
    public static void Place(IUIStackEntry entry)
    {
        if (entry.StackCanvas is not { } canvas) return;
        if (!entry.Stacked)
        {
            canvas.sortingOrder = entry.LayerOrder;
            return;
        }
        var top = int.MinValue;
        foreach (var other in Entries())
            if (!ReferenceEquals(other, entry) && other.IsOnStack && other.Stacked) top = Math.Max(top, OrderOf(other));
        var order = top == int.MinValue ? entry.LayerOrder : Math.Max(entry.LayerOrder, top + UILayers.StackStep);
        if (order > UILayers.StackCeiling)
        {
            Log.Warning($"[UIStack] {Name(entry)} opens over a full stack; it shares the top order {UILayers.StackCeiling}");
            order = UILayers.StackCeiling;
        }
        canvas.sortingOrder = order;
    }

    /// <summary>Every open entry, topmost first: higher order first, then the later opening.</summary>
    public static List<IUIStackEntry> OpenEntries()
    {
        var open = Entries().Where(static e => e.IsOnStack).ToList();
        open.Sort(static (a, b) =>
        {
            var c = OrderOf(b).CompareTo(OrderOf(a));
            return c != 0 ? c : b.Opening.CompareTo(a.Opening);
        });
        return open;
    }

    /// <summary>The open entry that taps and the back key reach first, or null.</summary>
    public static IUIStackEntry? Topmost() => OpenEntries().FirstOrDefault(static e => e.TakesInput);

    /// <summary>
    /// Hands the back key to the topmost entry that takes input, whatever its kind; true when it acted. An entry without
    /// a back action still keeps the key from what lies under it.
    /// </summary>
    public static bool BackKey() => Topmost()?.OnBackKey() ?? false;

    /// <summary>
    /// Whether a popup, a confirmation or a dialogue is open or due, other than <paramref name="except"/>: what opens on its
    /// own (a building popup, a window reopened after an animation, a quest's dialogue) waits for it.
    /// </summary>
    public static bool IsBusy(IUIStackEntry? except = null)
    {
        // Asked every frame by whatever waits for a free stack: it walks the entries in place rather than listing them.
        DropDestroyed();
        for (var i = 0; i < Known.Count; i++)
        {
            var e = Known[i];
            if (IsLive(e) && !ReferenceEquals(e, except) && e.Stacked && e.LayerOrder >= UILayers.Popups && (e.IsOnStack || e.IsDue)) return true;
        }
        return false;
    }

    /// <summary>Runs <paramref name="action"/> now when nothing is busy (see <see cref="IsBusy"/>), else once it no longer is.</summary>
    public static void WhenFree(Action action, CancellationToken ct = default)
    {
        if (!IsBusy()) action();
        else RunWhenFree(action, ct).Forget();
    }

    private static async Task RunWhenFree(Action action, CancellationToken ct)
    {
        try
        {
            await GameTask.WaitUntil(static () => !IsBusy(), ct);
        }
        catch (OperationCanceledException)
        {
            return;
        }
        action();
    }

    /// <summary>The order an entry draws at: its canvas's, or that of the canvas it lies in.</summary>
    public static int OrderOf(IUIStackEntry entry)
    {
        if (entry.StackCanvas is { } canvas) return canvas.renderOrder;
        for (var t = (entry as Component)?.transform; t is not null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } parent) return parent.renderOrder;
        return int.MinValue;
    }

    /// <summary>The entries on active objects of loaded scenes, as a search of them finds them; destroyed ones leave for good.</summary>
    private static List<IUIStackEntry> Entries()
    {
        var live = new List<IUIStackEntry>();
        DropDestroyed();
        foreach (var e in Known)
            if (IsLive(e)) live.Add(e);
        return live;
    }

    private static void DropDestroyed() => Known.RemoveAll(static e => e is Component { IsDestroyed: true });

    private static bool IsLive(IUIStackEntry e) =>
        e is Component { isAttached: true } c && c.gameObject.activeInHierarchy && c.gameObject.scene.isLoaded;

    private static string Name(IUIStackEntry entry) => (entry as Component)?.name ?? entry.GetType().Name;
}
