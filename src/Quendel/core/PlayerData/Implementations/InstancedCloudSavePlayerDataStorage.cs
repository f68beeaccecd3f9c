namespace PlayerData.Implementations;

/// <summary>A cloud-saved feature storage that code outside the container reaches through its static <see cref="Instance"/>.</summary>
public abstract class InstancedCloudSavePlayerDataStorage<TSelf, TModel> : AbstractCloudSavePlayerDataStorage<TModel>
    where TSelf : InstancedCloudSavePlayerDataStorage<TSelf, TModel>
    where TModel : class, new()
{
    private static readonly ServiceForward<TSelf> _instance = new();

    /// <summary>The bound storage, or null with the class name logged when nothing binds it yet.</summary>
    public static TSelf? Instance => _instance.Value;

    /// <summary>Whether it is bound; asking never logs.</summary>
    public static bool HasInstance => _instance.HasValue;
}
