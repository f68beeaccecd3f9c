/*
 * Provides a lootbox visual with fixed values, left unsealed so that GoldBoxVisual can extend it.
 */
using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public record BoxVisual() : ItemCommonVisualData("Box", EItemType.Lootbox, "1");
