/// <summary>The one place the device clock is read, so tests can stand a clock of their own in its place.</summary>
public interface IClock
{
    /// <summary>Device time in UTC.</summary>
    DateTime UtcNow { get; }

    /// <summary>Device time in the local zone.</summary>
    DateTime Now { get; }
}
