namespace Containers;

/// <summary>Where <see cref="Singleton{T}"/> finds its templates; the asset catalogue sets the resolver when it boots.</summary>
public static class SingletonTemplates
{
    public const string PathFormat = "Singletons/{0}";

    /// <summary>Takes a path such as "Singletons/Foo.Bar" and gives the template, or null when there is none.</summary>
    public static Func<string, GameObject?>? Resolver { get => _resolver.Value; set => _resolver.Value = value; }

    // Set by one game's catalogue.
    private static readonly ContextLocal<Func<string, GameObject?>?> _resolver = new();
}
