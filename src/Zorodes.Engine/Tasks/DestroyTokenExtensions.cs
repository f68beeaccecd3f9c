namespace Zorodes.Engine.Tasks;

public static class DestroyTokenExtensions
{
    /// <summary>A token cancelled when the game object is destroyed; already cancelled if it is gone.</summary>
    public static CancellationToken GetCancellationTokenOnDestroy(this GameObject gameObject)
    {
        if (gameObject is null || gameObject.IsDestroyed) return new CancellationToken(true);
        var holder = gameObject.GetComponent<DestroyTokenHolder>() ?? gameObject.AddComponent<DestroyTokenHolder>();
        return holder.destroyCancellationToken;
    }

    /// <summary>The token of the component's game object, as in Unity; a behaviour's own is destroyCancellationToken.</summary>
    public static CancellationToken GetCancellationTokenOnDestroy(this Component component)
    {
        if (component is null || component.IsDestroyed) return new CancellationToken(true);
        return component.gameObject.GetCancellationTokenOnDestroy();
    }
}
