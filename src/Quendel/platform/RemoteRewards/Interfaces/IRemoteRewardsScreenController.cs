/*
 * Lets other code open, accept or close the gift offer.
 */
namespace RemoteRewards.Interfaces;

public interface IRemoteRewardsScreenController
{
    void Open();
    void GetReward();
    void Close();
}
