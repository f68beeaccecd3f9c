/*
 * Keeps a short list of text lines about resource changes and shows them in a window that a button
 * opens and closes. Create builds the canvas, wires its parts into the component and calls Init,
 * which shows the button only to testers. Log reaches the component through inst and passes the
 * values to AddLine, which formats and queues one line before Redraw rewrites the whole text. Both
 * share one string builder, so a line has to be stored as a string before Redraw clears it.
 */
using System.Text;

namespace ResourceLog.Views;

/// <summary>A tester window with the last few resource changes, one line each, newest last.</summary>
public sealed class ResourceLogger : MonoBehaviour
{
    public const int SortingOrder = UILayers.DeveloperTools;

    private static readonly ServiceForward<ResourceLogger> _instance = new();
    public static ResourceLogger? inst => _instance.ValueOrNull;

    public int maxQueueEntries = 5;
    public Button? toggleButton;
    public GameObject? windowRoot;
    public Text? queueText;
    public List<string> queue = new();
    private readonly StringBuilder stringBuilder = new();

    /// <summary>The toggle shows only for testers.</summary>
    public void Init(GameConfigSO? config = null)
    {
        var tester = (config ?? Game._config).IAmTester;
        if (toggleButton is null) return;
        toggleButton.gameObject.SetActive(tester);
        // Removing first keeps a single listener when Init runs again; with two, one click would
        // toggle twice and leave the window as it was.
        toggleButton.onClick.RemoveListener(Toggle);
        toggleButton.onClick.AddListener(Toggle);
    }

    public static void Log(object? from, params object?[] args)
    {
        if (inst is null)
        {
            // The full name is needed because plain Log means the method above inside this class.
            Zorodes.Engine.Log.Info("ResourceLogger is NULL");
            return;
        }
        inst.AddLine(from, args);
    }

    public string Text => queueText?.text ?? "";

    private void Toggle()
    {
        if (windowRoot is not null) windowRoot.SetActive(!windowRoot.activeSelf);
    }

    private void AddLine(object? from, object?[] args)
    {
        stringBuilder.Clear();
        stringBuilder.Append('[').Append(GetObjectName(from)).Append("]:");
        // Log("Shop", 5, -3) gives "[Shop]: +5 -3"; a value GetObjectName does not know adds only
        // the space.
        foreach (var arg in args) stringBuilder.Append(' ').Append(GetObjectName(arg));
        queue.Add(stringBuilder.ToString());
        // One line in, at most one out: with a limit of 5, the sixth line pushes out the oldest.
        if (queue.Count > maxQueueEntries) queue.RemoveAt(0);
        Redraw();
    }

    private void Redraw()
    {
        stringBuilder.Clear();
        foreach (var line in queue) stringBuilder.Append(line).Append('\n');
        // Lines are queued even without a text component.
        if (queueText is not null) queueText.text = stringBuilder.ToString();
    }

    // Tiles join this list when the board lands.
    public static string GetObjectName(object? value) => value switch
    {
        Interior.Implementations.Furniture f => f.info?.localizedName ?? "",
        Enum e => e.ToString(),
        global::CurrencyContainer c => MFormat.CurrencyContainer(c, true, false, false),
        int i => i >= 1 ? "+" + i.ToString(CultureInfo.InvariantCulture) : i.ToString(CultureInfo.InvariantCulture),
        string s => s,
        _ => "",
    };

    /// <summary>Builds the window in its own canvas (above the developer screen), open for testers, and calls Init.</summary>
    public static ResourceLogger Create(GameConfigSO? config = null)
    {
        var palette = AssetCatalog.Instance.Palette;
        var canvasGo = PopupScaffold.Root("ResourceLoggerCanvas", null, SortingOrder, out _, wireInactive: false);

        // The centre sits 90 left of the bottom-right corner, so the 120-wide button ends 30 short
        // of the edge.
        var buttonRt = Rect("ResourceLogToggle", canvasGo.transform, new Vector2(1, 0), new Vector2(-90, 720), new Vector2(120, 120));
        var buttonImage = buttonRt.gameObject.AddComponent<Image>();
        buttonImage.sprite = AssetCatalog.Instance.Sprites.Get(BuiltInIcons.Coin.Id);
        var button = buttonRt.gameObject.AddComponent<Button>();
        button.targetGraphic = buttonImage;

        var window = Rect("ResourceLogWindow", canvasGo.transform, new Vector2(0.5f, 0), new Vector2(0, 170), new Vector2(1000, 300));
        var background = window.gameObject.AddComponent<Image>();
        background.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Button);
        background.type = ImageType.Sliced;
        background.color = palette.Get(PaletteNames.Background) with { a = 0.85f };
        // Lets clicks pass through the open window to the controls beneath it.
        background.raycastTarget = false;
        var textRt = Rect("Lines", window, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(960, 280));
        var text = textRt.gameObject.AddComponent<Text>();
        text.fontSize = 36;
        text.color = palette.Get(PaletteNames.Text);
        text.alignment = TextAlignmentOptions.TopLeft;
        text.raycastTarget = false;

        // Sits on the canvas, not the window, so hiding the window leaves this component active.
        var logger = canvasGo.AddComponent<ResourceLogger>();
        logger.toggleButton = button;
        logger.windowRoot = window.gameObject;
        logger.queueText = text;
        // Closed until the tester opens it: it would cover the dice button.
        window.gameObject.SetActive(false);
        // Runs after the fields are set, since Init returns early without a button.
        logger.Init(config);
        return logger;
    }

    private static RectTransform Rect(string name, Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = UIFactory.Child(name, parent);
        // With both anchors on one point, sizeDelta is the real size and position runs from that
        // point to the centre.
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }
}
