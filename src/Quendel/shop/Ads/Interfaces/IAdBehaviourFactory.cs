namespace Ads.Interfaces;

/// <summary>The custom effect of a placement's advertisement, when it has one.</summary>
public interface IAdBehaviourFactory
{
    ICustomAdRewardBehaviour? Create(EAdTarget target);
}
