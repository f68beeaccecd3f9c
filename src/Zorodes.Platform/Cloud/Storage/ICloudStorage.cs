namespace Zorodes.Platform.Cloud.Storage;

/// <summary>The cloud file store; every reference call returns a result instead of throwing.</summary>
public interface ICloudStorage
{
    string Bucket { get; }

    StorageReference RootReference { get; }

    /// <summary>A reference even for a bad path: its calls then fail with <see cref="StorageErrorCode.InvalidPath"/>.</summary>
    StorageReference GetReference(string path);
}
