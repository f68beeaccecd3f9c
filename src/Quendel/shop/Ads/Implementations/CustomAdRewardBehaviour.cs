namespace Ads.Implementations;

/// <summary>The namespace's marker of custom advertisement rewards; it carries no behaviour of its own.</summary>
public class CustomAdRewardBehaviour
{
}
