/*
 * Keeps the three values given to its constructor in get-only properties, so an option cannot
 * change once it is built.
 */
namespace Fight.Data;

/// <summary>One fight-speed option and what unlocks it.</summary>
public sealed class SpeedInfo
{
    public SpeedInfo(float speed, EMiscType unlockKey, bool requiresSubscription)
    {
        Speed = speed;
        UnlockKey = unlockKey;
        RequiresSubscription = requiresSubscription;
    }

    public float Speed { get; }
    public EMiscType UnlockKey { get; }
    public bool RequiresSubscription { get; }
}
