namespace Celebrations;

/// <summary>The results that get a burst over their result screen.</summary>
public enum CelebrationKind
{
    LevelUp,
    Fuse,
    /// <summary>A fuse exchange that drew a fighter the player already had.</summary>
    Exchange,
    NewFighter,
    KioskCaptured,
    BossBeaten,
    QuestClaimed,
}

/// <summary>What a celebration shows: its title, the colour of its rays and badge, the badge's shape and its sound.</summary>
/// <param name="Sound">A sound key of the registry; null where the result already plays its own (a level bought, a merge).</param>
public readonly record struct CelebrationLook(string TitleKey, string Colour, ShapeKind Shape, string? Sound);

public static class Celebration
{
    public const string NewFighterSound = "zorode_new";
    public const string KioskCapturedSound = "kiosk_captured";
    public const string BossBeatenSound = "boss_beaten";
    public const string QuestClaimedSound = "quest_claimed";

    public static IReadOnlyList<CelebrationKind> Kinds { get; } = Enum.GetValues<CelebrationKind>();

    public static CelebrationLook LookOf(CelebrationKind kind) => kind switch
    {
        CelebrationKind.LevelUp => new("Celebration/level_up", PaletteNames.Epic, ShapeKind.Arrow, null),
        CelebrationKind.Fuse => new("Celebration/fuse", PaletteNames.Legendary, ShapeKind.Star, null),
        CelebrationKind.Exchange => new("Celebration/exchange", PaletteNames.Legendary, ShapeKind.Star, null),
        CelebrationKind.NewFighter => new("Celebration/new_fighter", PaletteNames.Accent, ShapeKind.Star, NewFighterSound),
        CelebrationKind.KioskCaptured => new("Celebration/kiosk_captured", PaletteNames.Green, ShapeKind.Shield, KioskCapturedSound),
        CelebrationKind.BossBeaten => new("Celebration/boss_beaten", PaletteNames.Boss, ShapeKind.Heart, BossBeatenSound),
        _ => new("Celebration/quest_claimed", PaletteNames.Accent, ShapeKind.Check, QuestClaimedSound),
    };
}
