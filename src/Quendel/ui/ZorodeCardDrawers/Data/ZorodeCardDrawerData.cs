namespace ZorodeCardDrawers.Data;

/// <summary>What a zorode card widget draws: the card, its portrait and which markers and hints to show.</summary>
public sealed record ZorodeCardDrawerData
{
    public ZorodeCard? ZorodeCard { get; init; }
    public Sprite? ZorodeSprite { get; init; }
    public bool showUpgradeable { get; init; }
    public bool coloredAbilities { get; init; } = true;
    public bool hintsEnabled { get; init; }
}
