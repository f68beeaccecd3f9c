using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public class BoxVisual() : ItemCommonVisualData("Box", EItemType.Lootbox, "1");
