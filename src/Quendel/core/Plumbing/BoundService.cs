namespace Plumbing;

/// <summary>A service that code outside the container reaches through its static <see cref="Instance"/>.</summary>
public abstract class BoundService<TSelf> where TSelf : BoundService<TSelf>
{
    private static readonly ServiceForward<TSelf> _instance = new();

    /// <summary>The bound service, or null with the class name logged when nothing binds it yet.</summary>
    public static TSelf? Instance => _instance.Value;

    /// <summary>Whether it is bound; asking never logs.</summary>
    public static bool HasInstance => _instance.HasValue;
}
