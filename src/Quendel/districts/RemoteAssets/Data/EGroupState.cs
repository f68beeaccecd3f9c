/*
 * Names the stages of a label's download that RemoteAssetsManager records.
 */
namespace RemoteAssets.Data;

public enum EGroupState
{
    None = 0,
    Loading = 1,
    Loaded = 2,
    Failed = 3,
    Released = 4,
}
