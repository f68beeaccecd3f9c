/// <summary>Something that lies in the screen's layers and may take the input: a screen, a popup, the tutorial mask.</summary>
public interface IUIStackEntry
{
    /// <summary>The canvas the entry draws in; the stack raises it when the entry opens over others.</summary>
    Canvas? StackCanvas { get; }

    /// <summary>The order of the entry's kind in <see cref="UILayers"/>.</summary>
    int LayerOrder { get; }

    /// <summary>False for a fixed layer, which keeps <see cref="LayerOrder"/> whatever is open.</summary>
    bool Stacked { get; }

    bool IsOnStack { get; }

    /// <summary>When it last opened, in opening order.</summary>
    long Opening { get; }

    /// <summary>Whether taps and the back key stop here; false for something only shown, like a passing message.</summary>
    bool TakesInput { get; }

    /// <summary>Opening on its own soon, so what comes after it waits (see <see cref="UIStack.IsBusy"/>).</summary>
    bool IsDue { get; }

    /// <summary>The device's back key; false when the entry has no back action (it still keeps the key from what lies under it).</summary>
    bool OnBackKey();
}
