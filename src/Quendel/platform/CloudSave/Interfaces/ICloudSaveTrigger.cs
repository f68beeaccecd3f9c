namespace CloudSave.Interfaces;

/// <summary>Something worth a cloud upload of the whole save happened; the cloud sync uploads on each raise.</summary>
public interface ICloudSaveTrigger
{
    event Action OnSaveTriggered;
}
