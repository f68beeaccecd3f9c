/*
 * Stands in for a wipe reward and only counts AddReward calls.
 */
using WipeData.Interfaces;

namespace Quendel.Tests.AppEntry;

public sealed class CountingWipeReward : IWipeRewardBehaviour
{
    public int Calls { get; private set; }

    public void AddReward() => Calls++;
}
