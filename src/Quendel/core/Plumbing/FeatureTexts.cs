namespace Plumbing;

/// <summary>
/// A feature's texts in the current language, reachable through a static Instance. Every text is read anew on each
/// call, so a language change shows at once.
/// </summary>
public abstract class FeatureTexts<TSelf> : BoundService<TSelf> where TSelf : FeatureTexts<TSelf>
{
    protected FeatureTexts(ILocalization localization) => Texts = localization;

    protected ILocalization Texts { get; }

    /// <summary>Nothing to set up: the texts come from the tables on each call.</summary>
    public void Initialize() { }
}
