namespace Hero.Views;

/// <summary>The hero on the board: a character of the hero's skin, placed and sized for the board camera.</summary>
public static class HeroFigure
{
    public const int IdleState = 0;
    public const int WalkState = 1;

    /// <summary>Ground speed, in units per second, at which the walk clip plays at its own pace.</summary>
    public const float StrideSpeed = 2.4f;

    /// <summary>Board tiles are two units wide: at this size the figure reads from the board camera.</summary>
    public const float Scale = 1.5f;

    /// <summary>The figure stands at the front edge of its tile, in front of the tile's building.</summary>
    public static readonly Vector3 StandOffset = new(0f, 0f, -0.55f);

    /// <summary>The player's gang colour: accent yellow, so the cap reads against every tile kind.</summary>
    public static readonly Color GangColor = Color.FromHex("#F9C83C");

    /// <summary>Builds the figure under <paramref name="parent"/>, standing on its origin and facing +Z, idle.</summary>
    public static ZorodeBehaviour Create(Transform parent, ZorodeCharacterLook look)
    {
        var figure = ZorodeCharacterBuilder.Create(parent, look, "Figure");
        figure.transform.localPosition = StandOffset;
        figure.transform.localScale = new Vector3(Scale * look.BodyScale);
        figure.SetState(IdleState);
        return figure;
    }

    /// <summary>The walk clip's speed for a ground speed, so the feet keep pace with the board.</summary>
    public static float WalkClipSpeed(float worldSpeed) => Math.Clamp(worldSpeed / StrideSpeed, 0.4f, 2.5f);
}
