/// <summary>What the screen builder puts around a screen's content.</summary>
public sealed record UIScreenLayout
{
    public bool StartEnabled { get; init; }

    /// <summary>Adds a basic container whose clips fade the content in and out.</summary>
    public bool Animated { get; init; }

    public PivotType Pivot { get; init; }

    public float AnimationLength { get; init; } = UIContainerClips.DefaultLength;

    public bool BackButton { get; init; }

    /// <summary>A dimmed full-screen image behind the content; tapping it closes the screen.</summary>
    public bool Background { get; init; } = true;

    public bool LerpBackgroundImage { get; init; } = true;

    /// <summary>Used when the screen gets its own canvas (no parent given).</summary>
    public int SortingOrder { get; init; }

    public Sound.Data.SoundReference? OpenSound { get; init; }
}
