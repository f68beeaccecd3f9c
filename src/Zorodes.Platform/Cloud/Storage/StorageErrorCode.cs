/*
 * Failure kinds a StorageError carries; LocalCloudStorage reports I/O errors and simulated
 * transfer failures alike as Unknown.
 */
namespace Zorodes.Platform.Cloud.Storage;

public enum StorageErrorCode
{
    Unknown,
    ObjectNotFound,
    InvalidPath,
    RetryLimitExceeded,
    Unauthorized,
    DownloadSizeExceeded,
}
