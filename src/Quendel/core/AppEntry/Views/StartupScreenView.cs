namespace AppEntry.Views;

/// <summary>
/// A plain start screen showing the version and the load state until the board is ready; when the start fails it
/// shows a message and a Retry button instead.
/// </summary>
public sealed class StartupScreenView : MonoBehaviour
{
    public const string StartupFailedKey = "Main/startup_failed";
    public const string RetryKey = "Main/retry";

    private Text? _stateText;
    private GameObject? _failurePanel;
    private Text? _failureText;
    private Button? _retryButton;
    private App? _app;
    private LoadState _shown = (LoadState)(-1);
    private bool _failureShown;

    /// <param name="app">The entry object whose failed start the screen offers to retry.</param>
    /// <param name="localization">The texts of the failure message; keys show as they stand without it.</param>
    public static StartupScreenView Create(App? app = null, ILocalization? localization = null)
    {
        var palette = AssetCatalog.Instance.Palette;
        var canvasGo = Splash("StartupCanvas", UILayers.Startup, 160, 60, 36);
        var view = canvasGo.AddComponent<StartupScreenView>();
        view._app = app;
        view._stateText = Label("LoadState", canvasGo.transform, new Vector2(0, -40), 48, "");
        view._stateText.color = palette.Get(PaletteNames.Text);
        view.BuildFailurePanel(canvasGo.transform, localization);
        view.Refresh();
        return view;
    }

    public string StateText => _stateText?.text ?? "";

    /// <summary>Whether the failure message and its Retry button are up.</summary>
    public bool IsFailureShown => _failureShown;

    public string FailureText => _failureText?.text ?? "";

    public Button? RetryButton => _retryButton;

    protected override void Update() => Refresh();

    // Only a change of state rewrites the text, so idle frames allocate nothing.
    private void Refresh()
    {
        var failed = _app is not null && _app.StartFailed;
        if (failed != _failureShown)
        {
            _failureShown = failed;
            _failurePanel?.SetActive(failed);
            _stateText?.gameObject.SetActive(!failed);
        }
        if (_stateText is null || _shown == Game.loadState) return;
        _shown = Game.loadState;
        _stateText.text = _shown == LoadState.Ready ? "Ready" : "Loading… (" + _shown + ")";
        // The board is on screen from Ready on; the start screen only covered the boot.
        if (_shown == LoadState.Ready) gameObject.SetActive(false);
    }

    public bool IsShown => gameObject.activeSelf;

    private void BuildFailurePanel(Transform parent, ILocalization? localization)
    {
        var palette = AssetCatalog.Instance.Palette;
        var panel = new GameObject("StartupFailed", typeof(RectTransform));
        var panelRt = panel.GetComponent<RectTransform>()!;
        panelRt.SetParent(parent, false);
        panelRt.anchorMin = panelRt.anchorMax = panelRt.pivot = new Vector2(0.5f, 0.5f);
        panelRt.sizeDelta = new Vector2(960, 400);
        panelRt.anchoredPosition = new Vector2(0, -140);

        _failureText = Label("Message", panel.transform, new Vector2(0, 80), 40, Text(localization, StartupFailedKey));
        _failureText.color = palette.Get(PaletteNames.Text);

        var buttonRt = new GameObject("Retry", typeof(RectTransform)).GetComponent<RectTransform>()!;
        buttonRt.SetParent(panel.transform, false);
        buttonRt.anchorMin = buttonRt.anchorMax = buttonRt.pivot = new Vector2(0.5f, 0.5f);
        buttonRt.sizeDelta = new Vector2(420, 120);
        buttonRt.anchoredPosition = new Vector2(0, -80);
        var image = buttonRt.gameObject.AddComponent<Image>();
        image.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.Button);
        image.type = ImageType.Sliced;
        image.color = palette.Get(PaletteNames.Green);
        _retryButton = buttonRt.gameObject.AddComponent<Button>();
        _retryButton.targetGraphic = image;
        var label = Label("Label", buttonRt, Vector2.Zero, 44, Text(localization, RetryKey));
        label.color = palette.Get(PaletteNames.Text);
        label.raycastTarget = false;
        _retryButton.onClick.AddListener(OnRetry);

        panel.SetActive(false);
        _failurePanel = panel;
    }

    private void OnRetry() => _app?.Retry();

    private static string Text(ILocalization? localization, string key) => localization?.Get(key) ?? key;

    /// <summary>
    /// What the start screens share: their own canvas kept across scenes, the background, the game's name and the
    /// version under it, at <paramref name="titleY"/> and <paramref name="versionY"/>.
    /// </summary>
    public static GameObject Splash(string name, int order, float titleY, float versionY, float versionSize, float width = 960)
    {
        var palette = AssetCatalog.Instance.Palette;
        var canvasGo = PopupScaffold.Root(name, null, order, out _, wireInactive: false);
        var background = UIFactory.Stretch("Background", canvasGo.transform).gameObject.AddComponent<Image>();
        background.color = palette.Get(PaletteNames.Background);
        Label("Title", canvasGo.transform, new Vector2(0, titleY), 72, "<b>Zorodes</b>", width).color = palette.Get(PaletteNames.Accent);
        Label("Version", canvasGo.transform, new Vector2(0, versionY), versionSize, "Version " + Application.version, width).color = palette.Get(PaletteNames.Grey);
        return canvasGo;
    }

    /// <summary>A centred line of text of the start screens.</summary>
    public static Text Label(string name, Transform parent, Vector2 position, float size, string text, float width = 960)
    {
        var rt = UIFactory.Child(name, parent);
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = new Vector2(width, size * 1.6f);
        rt.anchoredPosition = position;
        var label = rt.gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = size;
        label.alignment = TextAlignmentOptions.Center;
        return label;
    }
}
