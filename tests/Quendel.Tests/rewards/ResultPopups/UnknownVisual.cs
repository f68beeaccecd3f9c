/*
 * Derives from ItemVisual directly, so it is no ItemCommonVisualData, which RecordingSubview
 * draws.
 */
using ItemVisuals.Data;

namespace Quendel.Tests.ResultPopups;

public sealed record UnknownVisual() : ItemVisual("?", EItemType.None);
