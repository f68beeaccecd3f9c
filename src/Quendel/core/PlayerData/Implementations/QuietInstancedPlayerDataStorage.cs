namespace PlayerData.Implementations;

/// <summary>
/// A feature storage that code outside the container reaches through its static <see cref="Instance"/>, and that code
/// reads before the storage is bound as a matter of course: an unbound one reads as null without a log.
/// </summary>
public abstract class QuietInstancedPlayerDataStorage<TSelf, TModel> : AbstractPlayerDataStorage<TModel>
    where TSelf : QuietInstancedPlayerDataStorage<TSelf, TModel>
    where TModel : class, new()
{
    private static readonly ServiceForward<TSelf> _instance = new();

    /// <summary>The storage, or null before its constructor ran; read without a log.</summary>
    public static TSelf? Instance => _instance.ValueOrNull;

    public static bool HasInstance => _instance.HasValue;
}
