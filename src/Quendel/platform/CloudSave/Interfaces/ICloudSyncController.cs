namespace CloudSave.Interfaces;

/// <summary>Turns the save triggers into cloud uploads.</summary>
public interface ICloudSyncController
{
}
