namespace GeneralFlags.Interfaces;

/// <summary>The store-review, first-entrance and cloud-save-dialog flags; every setter reports a change.</summary>
public interface IGeneralFlagsStorage : IPlayerDataStorage
{
    new event Action OnModelUpdated;

    bool HasLeftReview { get; set; }

    bool IsFirstEntrance { get; set; }

    bool AnsweredCloudSaveDialog { get; set; }
}
