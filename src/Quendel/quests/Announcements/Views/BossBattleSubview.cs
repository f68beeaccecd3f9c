/*
 * Looks up the boss row by map id, generates its mobsters and uses their profile sprite as the
 * banner's picture. A missing row, an empty gang or a missing sprite ends Setup quietly and leaves
 * the image as it was.
 */
namespace Announcements.Views;

/// <summary>The boss's portrait, from a gang made for it alone and never stored.</summary>
public sealed class BossBattleSubview : AnnouncementSubview
{
    public override EAnnouncementType AnnouncementType => EAnnouncementType.BossBattle;

    public override async Task Setup(IAnnounceable announcement)
    {
        if (announcement is not BossBattleAnnouncement boss) return;
        if (!BossDataProvider.HasInstance || BossDataProvider.Instance!.GetBossData(boss.MapId) is not { } row) return;
        var gang = await MobManager.GenerateMobData(row.MobPresetIds.ToList(), EFightType.Bossfight, "");
        if (gang?.mobsters is not { Count: > 0 } members) return;
        var sprite = await MobManager.GetEnemyProfileSprite(members);
        if (sprite is not null && _image is not null) _image.sprite = sprite;
    }
}
