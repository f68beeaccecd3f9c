namespace TileWindows.Views;

/// <summary>How the kiosk, business and warehouse windows are framed, put into the HUD and opened from a tile.</summary>
public static class TileWindowHost
{
    public const int SortingOrder = UILayers.Windows;

    /// <summary>A tile window on its own canvas, or under a parent when given; its panel brings its own backdrop.</summary>
    public static T Create<T>(string name, Transform? parent, Action<T, RectTransform> fill) where T : UIScreen =>
        UIScreenBuilder.Create(name, new UIScreenLayout { SortingOrder = SortingOrder, Background = false }, parent, fill);

    /// <summary>
    /// The frame every tile window opens in: a catcher beside the panel and a cross in its corner, both closing it,
    /// around the panel and its title.
    /// </summary>
    /// <param name="crossInset">How far the cross's centre stands in from the panel's top right corner.</param>
    public static WindowParts Frame<TData>(TileWindow<TData> window, RectTransform content, WindowLook look, float crossInset)
        where TData : WindowData
    {
        window._exitInvisibleButton = TileViewFactory.InvisibleExit(content);
        var frame = WindowFrame.Build(content, look);
        window._exitButton = TileViewFactory.CloseButton(frame.Panel.transform,
            new Vector2(look.PanelSize.X * 0.5f - crossInset, look.PanelSize.Y * 0.5f - crossInset));
        return frame;
    }

    /// <summary>Gives the HUD's <paramref name="slot"/> its window, building one on the HUD's trade when it holds none alive.</summary>
    public static TWindow Attach<TWindow, TData>(GameUI ui, ref UIScreen? slot, Func<Transform?, TWindow> create)
        where TWindow : TileWindow<TData> where TData : WindowData
    {
        if (slot is TWindow existing && existing.IsAlive()) return existing;
        var window = create(null);
        window.trade = ui.Services?.Trade;
        slot = window;
        return window;
    }

    /// <summary>Opens the window in <paramref name="slot"/> on <paramref name="data"/>; logs under <paramref name="owner"/> when there is none.</summary>
    public static bool Open<TData>(UIScreen? slot, TData data, string owner, string kind, string tileId) where TData : WindowData
    {
        if (slot is not TileWindow<TData> window || !window.IsAlive())
        {
            Log.Warning($"[{owner}] No {kind} window for {tileId}");
            return false;
        }
        window.Open(data);
        return true;
    }
}
