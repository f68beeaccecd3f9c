/*
 * Grants authority points through the controller it is given, or logs the lost amount when there
 * is none.
 */
namespace Rewards.Implementations.Behaviours;

/// <summary>Authority points of the current district.</summary>
public sealed class AuthorityRewardBehavior : IRewardBehaviour
{
    private readonly int _amount;
    private readonly AuthorityController? _authority;

    public AuthorityRewardBehavior(RewardContainer reward, AuthorityController? authority)
    {
        // Drawn once here, so the logged and the granted amount agree and a repeated Add gives the
        // same number.
        _amount = RewardAmount.Draw(reward);
        _authority = authority;
    }

    public void Add()
    {
        if (_authority is null) Log.Error($"[AuthorityRewardBehavior] No authority controller; {_amount} authority is not granted");
        else _authority.AddAuthority(_amount);
    }
}
