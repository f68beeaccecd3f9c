namespace PlayerData.Implementations;

/// <summary>A feature storage that code outside the container reaches through its static <see cref="Instance"/>.</summary>
public abstract class InstancedPlayerDataStorage<TSelf, TModel> : AbstractPlayerDataStorage<TModel>
    where TSelf : InstancedPlayerDataStorage<TSelf, TModel>
    where TModel : class, new()
{
    private static readonly ServiceForward<TSelf> _instance = new();

    /// <summary>The bound storage, or null with the class name logged when nothing binds it yet.</summary>
    public static TSelf? Instance => _instance.Value;

    /// <summary>Whether it is bound; asking never logs.</summary>
    public static bool HasInstance => _instance.HasValue;
}
