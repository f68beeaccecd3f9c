
/*
 * Create builds the whole screen in code and returns it hidden; Show and Hide switch the object.
 * Reported figures enter through UpdateProgress, which sets the texts at once but only gives the
 * bar a new target. Update then moves the bar there frame by frame, using the start, target and
 * elapsed time kept in the three fill fields. The tip text is independent of the progress.
 */
namespace Loadscreen.Views;

/// <summary>
/// The start-up loading screen: a bar that glides to each reported share, the percent, the downloaded size with
/// the speed, and a loading tip. It covers the start screen and the board, below the modal popups
/// (a start that stops asks for a Retry over it).
/// </summary>
public sealed class LoadingScreenView : MonoBehaviour
{
    public const int SortingOrder = UILayers.LoadingScreen;

    /// <summary>
    /// Length of one glide in seconds.
    /// </summary>
    private float _animationChargeDuration = 0.3f;
    private Text? _loadingInfoText;
    private Text? _wisdomText;
    private Text? _loadingProgressPercentText;
    private Image? _loadingProgressBarImage;
    private float _fillFrom;
    private float _fillTo;
    /// <summary>
    /// Any value at or above the glide's duration means no glide is running, so Update has nothing
    /// to do until a target is set.
    /// </summary>
    private float _fillElapsed = float.MaxValue;

    public static LoadingScreenView Create()
    {
        var palette = AssetCatalog.Instance.Palette;
        var canvasGo = AppEntry.Views.StartupScreenView.Splash("LoadingScreen", SortingOrder, 220, 130, 32, 720);

        var view = canvasGo.AddComponent<LoadingScreenView>();
        var track = Box("BarTrack", canvasGo.transform, new Vector2(0, 10), new Vector2(720, 44));
        track.color = palette.Get(PaletteNames.Grey);
        // The fill is as large as its track and keeps that size; the progress shows only through
        // fillAmount, from 0 to 1.
        view._loadingProgressBarImage = Box("BarFill", track.transform, Vector2.Zero, new Vector2(720, 44));
        view._loadingProgressBarImage.color = palette.Get(PaletteNames.Green);
        view._loadingProgressBarImage.type = ImageType.Filled;
        view._loadingProgressBarImage.fillMethod = FillMethod.Horizontal;
        view._loadingProgressBarImage.fillAmount = 0f;
        view._loadingProgressPercentText = Label("Percent", canvasGo.transform, new Vector2(0, 10), 32, "0%");
        view._loadingProgressPercentText.color = palette.Get(PaletteNames.Text);
        view._loadingInfoText = Label("Info", canvasGo.transform, new Vector2(0, -60), 30, "");
        view._loadingInfoText.color = palette.Get(PaletteNames.Text);
        view._wisdomText = Label("Wisdom", canvasGo.transform, new Vector2(0, -200), 32, "");
        view._wisdomText.color = palette.Get(PaletteNames.Grey);
        // Narrower than the 720 units Label gives, and taller, so that a long tip wraps into
        // several lines.
        view._wisdomText.rectTransform.sizeDelta = new Vector2(480, 160);
        view._wisdomText.enableWordWrapping = true;
        // While the district loads the back key stops here.
        UIStackLayer.Add(canvasGo, SortingOrder, stacked: false);
        canvasGo.SetActive(false);
        return view;
    }

    public bool IsShown => gameObject.activeSelf;
    /// <summary>
    /// The share drawn at this moment, which lags behind the percent text during a glide.
    /// </summary>
    public float BarFill => _loadingProgressBarImage?.fillAmount ?? 0f;
    public string PercentText => _loadingProgressPercentText?.text ?? "";
    public string InfoText => _loadingInfoText?.text ?? "";
    public string WisdomText => _wisdomText?.text ?? "";

    /// <summary>
    /// Starts every showing from zero: it drops a glide that Hide cut short, empties the bar
    /// without animation and resets the percent. The size and tip texts keep their last content
    /// until new ones arrive.
    /// </summary>
    public void Show()
    {
        gameObject.SetActive(true);
        _fillElapsed = float.MaxValue;
        _fillTo = 0f;
        if (_loadingProgressBarImage is not null) _loadingProgressBarImage.fillAmount = 0f;
        ShowLoadingProgress(0f);
    }

    public void Hide() => gameObject.SetActive(false);

    public void UpdateProgress(long downloadedBytes, long totalBytes, long speed)
    {
        // Without a known total there is no share to show, so everything stays as it was; this
        // also rules out a division by zero.
        if (totalBytes < 1) return;
        // The cast comes before the division, as whole numbers would give 0 until the end: 50 of
        // 200 bytes is 0.25. The clamp holds the bar at full if more arrives than announced.
        var progress = Math.Clamp((float)downloadedBytes / totalBytes, 0f, 1f);
        // The bar glides to the figure the percent shows, so the two never disagree for longer than the glide.
        if (progress != _fillTo) ShowLoadingFillingBurst(progress);
        ShowLoadingProgress(progress);
        SetLoadingInfo(downloadedBytes, totalBytes, speed);
    }

    public void ShowLoadingProgress(float progress)
    {
        // Cut, not rounded: 0.999 shows as 99%, so 100% does not appear early.
        if (_loadingProgressPercentText is not null) _loadingProgressPercentText.text = string.Format("{0}%", (int)(progress * 100));
    }

    public void ShowLoadingFillingBurst(float progress)
    {
        // Starts from what is drawn now, not from the old target, so a figure that arrives in
        // mid-glide causes no jump.
        _fillFrom = BarFill;
        _fillTo = progress;
        _fillElapsed = 0f;
    }

    /// <summary>
    /// The total must not be negative, or the clamp throws; UpdateProgress guarantees at least 1, a
    /// direct caller has to see to it.
    /// </summary>
    public void SetLoadingInfo(long downloadedBytes, long totalBytes, long speed)
    {
        if (_loadingInfoText is null) return;
        _loadingInfoText.text = MFormat.SizeSuffix(Math.Clamp(downloadedBytes, 0, totalBytes), 1) + " / " + MFormat.SizeSuffix(totalBytes, 1)
            + " (" + MFormat.SizeSuffix(speed, 1) + "/s)";
    }

    public void SetWisdomText(string text)
    {
        if (_wisdomText is not null) _wisdomText.text = text ?? "";
    }

    protected override void Update()
    {
        if (_fillElapsed >= _animationChargeDuration || _loadingProgressBarImage is null) return;
        // Unscaled time keeps the bar moving even when the game's time scale is zero.
        _fillElapsed += Time.unscaledDeltaTime;
        var t = Math.Clamp(_fillElapsed / _animationChargeDuration, 0f, 1f);
        // Linear: going from 0.2 to 0.6, the bar stands at 0.4 after 0.15 s. The frame that passes
        // the end has t clamped to 1, so the bar stops on the target.
        _loadingProgressBarImage.fillAmount = _fillFrom + (_fillTo - _fillFrom) * t;
    }

    private static Image Box(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rt = UIFactory.Child(name, parent);
        // Anchors and pivot are all in the middle, so positions count from the parent's centre;
        // BarFill relies on this to cover BarTrack at offset zero.
        rt.anchorMin = rt.anchorMax = rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        var image = rt.gameObject.AddComponent<Image>();
        image.sprite = AssetCatalog.Instance.Sprites.Get(SpriteIds.White);
        return image;
    }

    private static Text Label(string name, Transform parent, Vector2 position, float size, string text) =>
        AppEntry.Views.StartupScreenView.Label(name, parent, position, size, text, 720);
}
