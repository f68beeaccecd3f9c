using Localization.Interfaces;
using Zorodes.Engine.DI;

namespace Plumbing;

/// <summary>
/// A feature's texts in the current language, reachable through a static <see cref="Instance"/>. Every text is read
/// anew on each call, so a language change shows at once.
/// </summary>
public abstract class FeatureTexts<TSelf> where TSelf : FeatureTexts<TSelf>
{
    private static readonly ServiceForward<TSelf> _instance = new();

    protected FeatureTexts(ILocalization localization) => Texts = localization;

    /// <summary>The bound texts, or null with the class name logged when nothing binds them yet.</summary>
    public static TSelf? Instance => _instance.Value;

    /// <summary>Whether they are bound; asking never logs.</summary>
    public static bool HasInstance => _instance.HasValue;

    protected ILocalization Texts { get; }

    /// <summary>Nothing to set up: the texts come from the tables on each call.</summary>
    public void Initialize() { }
}
