namespace Zorodes.Engine.Animation;

/// <summary>One animated value of a clip, on the animated object itself or a child found by <see cref="path"/>.</summary>
public abstract class AnimationTrack
{
    protected AnimationTrack(string path)
    {
        this.path = path ?? "";
    }

    /// <summary>"" for the animated object, or "Child/Grandchild" below it.</summary>
    public string path { get; }

    internal abstract BoundTrack? Bind(Transform root, AnimationBindings bindings, BindContext context);

    /// <summary>The transform the path names, or null with a warning.</summary>
    internal Transform? ResolveTarget(Transform root, BindContext context)
    {
        if (path.Length == 0) return root;
        var t = root.Find(path);
        if (t is null)
            Log.Warning($"[{context.OwnerTag}] Track path '{path}' of clip '{context.ClipName}' not found under '{root.name}'");
        return t;
    }
}
