/*
 * Derives from RewardBasePopup without changing anything, so tests see the base behaviour alone.
 */
using ResultPopups.Views;

namespace Quendel.Tests.ResultPopups;

public sealed class PlainRewardPopup : RewardBasePopup;
