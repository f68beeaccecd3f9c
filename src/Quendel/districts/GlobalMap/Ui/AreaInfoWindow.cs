/*
 * Refills the window from its data on every show. OnShow starts DrawAsync without waiting for it:
 * texts and the hide callback are set first, then the banner is awaited, and only after that come
 * the enter button and the goods rows. The callback is held in _OnHide, apart from the data, so
 * the enter button can drop it.
 */
namespace GlobalMap.Ui;

/// <summary>A later district picked on the world map: its name, description, banner and goods, and the way there.</summary>
public sealed class AreaInfoWindow : UIWindow<AreaInfoWindowData>
{
    public Text? _nameText;
    public Text? _descText;
    public RectTransform? _goodsDrawerContainerT;
    public Func<RectTransform, MDrawer>? _goodsDrawerTemplate;
    public MButton_Click? _enterButton;
    public Image? _localizableImage;
    public Sprite? _spriteRu;
    public Sprite? _spriteEn;
    public Image? _areaBannerImage;
    public AreaBannerDataProvider? _areaBannerDataProvider;
    public List<MDrawer> _goodsDrawers = new();
    private Action? _OnHide;

    public IReadOnlyList<MDrawer> GoodsDrawers => _goodsDrawers;

    public override void OnShow()
    {
        base.OnShow();
        DrawAsync().Forget();
    }

    public override void OnHide()
    {
        base.OnHide();
        _OnHide?.Invoke();
    }

    private async Task DrawAsync()
    {
        // Rows of the previous show go first, or reopening would stack them; ones already
        // destroyed are skipped.
        foreach (var drawer in _goodsDrawers)
            if (drawer.IsAlive()) Destroy(drawer.gameObject);
        _goodsDrawers.Clear();
        var index = data?.MapIndex ?? 0;
        var texts = DistrictAreaLocalizationProvider.HasInstance ? DistrictAreaLocalizationProvider.Instance : null;
        if (_nameText is not null) _nameText.text = texts?.GetAreaNameLocalized(index) ?? "";
        if (_descText is not null) _descText.text = texts?.GetAreaDescLocalized(index) ?? "";
        // Taken before the first await, so a hide during the banner load already finds its
        // callback.
        _OnHide = data?.OnHide;

        // A null banner leaves the image's sprite as it was.
        if (_areaBannerImage is not null && _areaBannerDataProvider is not null && await _areaBannerDataProvider.GetAreaBannerSprite(index) is { } banner)
            _areaBannerImage.sprite = banner;
        // The picture follows the language the texts are shown in.
        if (_localizableImage is not null) _localizableImage.sprite = DistrictPictures.ForLanguage(DistrictPictures.IsRussian, _spriteRu, _spriteEn);

        // The handler captures index, so travel goes to the district drawn here even if data
        // changes later.
        _enterButton?.OnClickSet(() =>
        {
            Show(false);
            GlobalMapManager.Inst?.AnimateTravel(GlobalMapManager.CurrentArea, index);
            _OnHide = null;
        });

        // With any of these missing the window simply lists no goods; the rest is already drawn.
        if (!GoodsController.HasInstance || _goodsDrawerTemplate is null || _goodsDrawerContainerT is null) return;
        foreach (var good in GoodsController.Instance!.GetMapGoodInfos(index))
        {
            var drawer = _goodsDrawerTemplate(_goodsDrawerContainerT);
            drawer.Init(VornDB.inst?.GetGoodIconSprite(good.iconID, good.goodID));
            drawer.Draw();
            _goodsDrawers.Add(drawer);
        }
    }
}
