/*
 * Gives tests a ready common visual with a fixed kind and amount.
 */
using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public sealed record RewardVisual() : ItemCommonVisualData("Coins", EItemType.RUB, "10");
