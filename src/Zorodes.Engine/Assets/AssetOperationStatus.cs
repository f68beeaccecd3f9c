/*
 * Outcome of an asset operation; None is the zero value, so an unset status reads as running.
 */
namespace Zorodes.Engine.Assets;

public enum AssetOperationStatus
{
    /// <summary>Still running.</summary>
    None,
    Succeeded,
    Failed,
}
