using System.Numerics;
using Zorodes.Engine;
using Zorodes.Engine.Assets;
using Zorodes.Engine.UI;

namespace AppEntry.Views;

/// <summary>A plain start screen showing the version and the load state until the board has a screen of its own.</summary>
public sealed class StartupScreenView : MonoBehaviour
{
    private Text? _stateText;
    private LoadState _shown = (LoadState)(-1);

    public static StartupScreenView Create()
    {
        var catalog = AssetCatalog.Instance;
        var palette = catalog.Palette;

        var canvasGo = new GameObject("StartupCanvas", typeof(RectTransform));
        DontDestroyOnLoad(canvasGo);
        canvasGo.AddComponent<Canvas>();
        var background = Stretch("Background", canvasGo.transform).gameObject.AddComponent<Image>();
        background.color = palette.Get(PaletteNames.Background);

        var title = Label("Title", canvasGo.transform, new Vector2(0, 160), 72, "<b>Zorodes</b>");
        title.color = palette.Get(PaletteNames.Accent);
        var version = Label("Version", canvasGo.transform, new Vector2(0, 60), 36, "Version " + Application.version);
        version.color = palette.Get(PaletteNames.Grey);

        var view = canvasGo.AddComponent<StartupScreenView>();
        view._stateText = Label("LoadState", canvasGo.transform, new Vector2(0, -40), 48, "");
        view._stateText.color = palette.Get(PaletteNames.Text);
        view.Refresh();
        return view;
    }

    public string StateText => _stateText?.text ?? "";

    protected override void Update() => Refresh();

    // Only a change of state rewrites the text, so idle frames allocate nothing.
    private void Refresh()
    {
        if (_stateText is null || _shown == Game.loadState) return;
        _shown = Game.loadState;
        _stateText.text = _shown == LoadState.Ready ? "Ready" : "Loading… (" + _shown + ")";
    }

    private static RectTransform Stretch(string name, Transform parent)
    {
        var rt = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rt.SetParent(parent, false);
        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.One;
        rt.sizeDelta = Vector2.Zero;
        return rt;
    }

    private static Text Label(string name, Transform parent, Vector2 position, float size, string text)
    {
        var rt = new GameObject(name, typeof(RectTransform)).GetComponent<RectTransform>()!;
        rt.SetParent(parent, false);
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(960, size * 1.6f);
        rt.anchoredPosition = position;
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.alignment = TextAlignmentOptions.Center;
        return label;
    }
}
