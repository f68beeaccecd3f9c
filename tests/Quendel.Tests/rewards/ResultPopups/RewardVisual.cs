using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public sealed class RewardVisual() : ItemCommonVisualData("Coins", EItemType.RUB, "10");
