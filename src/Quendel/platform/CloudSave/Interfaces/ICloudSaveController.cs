namespace CloudSave.Interfaces;

/// <summary>Moves the whole-save document between the local storages and the player's cloud file.</summary>
public interface ICloudSaveController
{
    bool IsUploading { get; }

    /// <summary>The last download reached the store and found no save there (as opposed to failing on the way).</summary>
    bool LastLoadFoundNoFile { get; }
    void SetupSaveId(string? id);
    Task TrySaveToCloudAsync(byte[]? bytes);

    /// <summary>Writes a downloaded document into the local storages without their change events; false when nothing was applied.</summary>
    Task<bool> UploadToGamedataSilent(byte[]? bytes);

    /// <summary>The cloud file, or null when there is none or it could not be read.</summary>
    Task<byte[]?> TryLoadFromCloudAsync();
}
