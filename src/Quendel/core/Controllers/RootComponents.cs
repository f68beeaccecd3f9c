namespace Controllers;

/// <summary>Managers that live as components on the board's root object.</summary>
public static class RootComponents
{
    /// <summary>
    /// The root's <typeparamref name="T"/>, added the first time, given the container's services and bound as itself,
    /// so what starts next resolves this one. Without a container it is only added.
    /// </summary>
    public static T Attach<T>(GameObject root, DiContainer? container) where T : Component
    {
        var component = root.GetComponent<T>() ?? root.AddComponent<T>();
        if (container is null) return component;
        container.Inject(component);
        container.Rebind<T>().FromInstance(component);
        return component;
    }
}
