namespace Plumbing;

/// <summary>A lazily injected service that may be unbound or fail to build: it reads as null then, never as a throw.</summary>
public static class LazyService
{
    public static T? OrNull<T>(Lazy<T>? lazy) where T : class
    {
        if (lazy is null) return null;
        try
        {
            return lazy.Value;
        }
        catch (Exception)
        {
            return null;
        }
    }
}
