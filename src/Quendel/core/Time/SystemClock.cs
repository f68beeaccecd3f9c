/// <summary>The device clock.</summary>
public sealed class SystemClock : IClock
{
    /// <summary>
    /// Read afresh on every call, so two reads can differ.
    /// </summary>
    public DateTime UtcNow => DateTime.UtcNow;

    public DateTime Now => DateTime.Now;
}
