/*
 * Supplies level data, which can be null, the bonus reward and the reward rows.
 */
namespace ZorodePass.Interfaces;

public interface IZorodePassRewardDataProvider
{
    ZorodePassLevelData? GetLevelData(int level);

    int GetMaxLevel();

    int GetBonusBPexp();

    string GetBonusReward();

    List<ZorodePassRewardData> GetAllRewardData();
}
