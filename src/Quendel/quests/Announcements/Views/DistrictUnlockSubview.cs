/*
 * Shows the banner sprite of the announced district, fetched from a provider that the builder must
 * assign before the first draw.
 */
namespace Announcements.Views;

public sealed class DistrictUnlockSubview : AnnouncementSubview
{
    public AreaBannerDataProvider? _areaBannerDataProvider;

    public override EAnnouncementType AnnouncementType => EAnnouncementType.DistrictUnlock;

    public override async Task Setup(IAnnounceable announcement)
    {
        if (announcement is not DistrictUnlockAnnouncement district) return;
        if (_areaBannerDataProvider is null)
        {
            // Only logged, not thrown: Setup still completes, so the banner appears with its texts
            // and an unchanged picture.
            Log.Warning("DistrictUnlockSubview: AreaBannerDataProvider is not assigned.");
            return;
        }
        var sprite = await _areaBannerDataProvider.GetAreaBannerSprite(district.DistrictId);
        if (sprite is not null && _image is not null) _image.sprite = sprite;
    }
}
