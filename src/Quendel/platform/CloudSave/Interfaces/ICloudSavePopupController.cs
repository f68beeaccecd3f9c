namespace CloudSave.Interfaces;

/// <summary>Asks once per install whether the cloud save replaces the local progress.</summary>
public interface ICloudSavePopupController
{
    Task ShowPopupAndSyncSave(byte[] bytes);
}
