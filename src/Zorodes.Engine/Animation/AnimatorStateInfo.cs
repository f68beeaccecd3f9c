namespace Zorodes.Engine.Animation;

/// <summary>A snapshot of one playing state, as read by game code.</summary>
public readonly struct AnimatorStateInfo
{
    internal AnimatorStateInfo(int shortNameHash, int fullPathHash, int tagHash, float length, float speed,
        float speedMultiplier, float normalizedTime, bool loop)
    {
        this.shortNameHash = shortNameHash;
        this.fullPathHash = fullPathHash;
        this.tagHash = tagHash;
        this.length = length;
        this.speed = speed;
        this.speedMultiplier = speedMultiplier;
        this.normalizedTime = normalizedTime;
        this.loop = loop;
    }

    /// <summary>Hash of the state name alone.</summary>
    public int shortNameHash { get; }

    /// <summary>Hash of "Layer Name.State Name".</summary>
    public int fullPathHash { get; }

    /// <summary>Older name for <see cref="fullPathHash"/>.</summary>
    public int nameHash => fullPathHash;

    public int tagHash { get; }

    /// <summary>Clip length in seconds (1 for a state without a clip).</summary>
    public float length { get; }

    public float speed { get; }
    public float speedMultiplier { get; }

    /// <summary>Cycles since the state started: 2.5 is half way through the third loop. Keeps growing past 1 on one-shot clips too.</summary>
    public float normalizedTime { get; }

    public bool loop { get; }

    public bool IsName(string name)
    {
        if (shortNameHash == 0 && fullPathHash == 0) return false;
        var h = AnimatorHash.Of(name);
        return h == shortNameHash || h == fullPathHash;
    }

    public bool IsTag(string tag) => tagHash != 0 && AnimatorHash.Of(tag) == tagHash;
}
