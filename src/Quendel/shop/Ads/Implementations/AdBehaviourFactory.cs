namespace Ads.Implementations;

/// <summary>Only the fight restart buys a custom effect; every other placement has none.</summary>
public sealed class AdBehaviourFactory : IAdBehaviourFactory
{
    public ICustomAdRewardBehaviour? Create(EAdTarget target) => target == EAdTarget.FightRestart ? new FightRestartAdRewardBehavor() : null;
}
