using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public sealed class UnknownVisual() : ItemVisual("?", EItemType.None);
