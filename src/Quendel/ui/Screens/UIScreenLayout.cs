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

    /// <summary>The order of the screen's kind, from <see cref="UILayers"/>; the screen's canvas starts there.</summary>
    public int SortingOrder { get; init; } = UILayers.Windows;

    /// <summary>False for a fixed layer that keeps <see cref="SortingOrder"/> whatever opens over it.</summary>
    public bool Stacked { get; init; } = true;

    public Sound.Data.SoundReference? OpenSound { get; init; }
}
