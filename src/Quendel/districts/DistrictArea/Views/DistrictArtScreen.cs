namespace DistrictArea.Views;

/// <summary>
/// A screen with a district's art: the banner from the banner source, and the stamp and ribbon whose words come in
/// the version of the language the texts are in.
/// </summary>
public abstract class DistrictArtScreen : UIScreen
{
    public Image? _areaBannerImage, _stampImage, _miniBannerWindowImage;
    public Sprite? _stampSpriteRu, _stampSpriteEn;
    public Sprite? _miniBannerWindowSpriteRu, _miniBannerWindowSpriteEn;
    public AreaBannerDataProvider? _areaBannerDataProvider;

    /// <summary>The game's banner source, and the stamp and ribbon in both languages.</summary>
    public void UseDistrictArt()
    {
        _areaBannerDataProvider = AreaBannerDataProvider.Shared;
        _stampSpriteRu = AreaBannerDataProvider.Picture("district_stamp_ru");
        _stampSpriteEn = AreaBannerDataProvider.Picture("district_stamp_en");
        _miniBannerWindowSpriteRu = AreaBannerDataProvider.Picture("district_ribbon_ru");
        _miniBannerWindowSpriteEn = AreaBannerDataProvider.Picture("district_ribbon_en");
    }

    /// <summary>Puts up the stamp and ribbon of the texts' language; returns the ribbon for any other place it shows.</summary>
    protected Sprite? DrawWordedArt()
    {
        var russian = DistrictPictures.IsRussian;
        if (_stampImage is not null) _stampImage.sprite = DistrictPictures.ForLanguage(russian, _stampSpriteRu, _stampSpriteEn);
        var ribbon = DistrictPictures.ForLanguage(russian, _miniBannerWindowSpriteRu, _miniBannerWindowSpriteEn);
        if (_miniBannerWindowImage is not null) _miniBannerWindowImage.sprite = ribbon;
        return ribbon;
    }

    /// <summary>The district's banner; none, with a warning, when the screen was given no banner source.</summary>
    protected async Task<Sprite?> Banner(int district)
    {
        if (_areaBannerDataProvider is null)
        {
            Log.Warning(GetType().Name + ": _areaBannerDataProvider is not assigned.");
            return null;
        }
        return await _areaBannerDataProvider.GetAreaBannerSprite(district);
    }
}
