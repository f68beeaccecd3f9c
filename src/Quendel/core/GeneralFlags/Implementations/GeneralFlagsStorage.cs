/*
 * Reads each flag straight from the model and writes it through ChangeModel. The value is passed
 * beside a static lambda, so no setter allocates a closure, and none compares it with the old
 * value first.
 */
namespace GeneralFlags.Implementations;

/// <summary>The saved general flags.</summary>
public sealed class GeneralFlagsStorage : InstancedPlayerDataStorage<GeneralFlagsStorage, GeneralFlagsModel>, IGeneralFlagsStorage
{
    public bool HasLeftReview
    {
        get => Model.HasLeftReview;
        set => ChangeModel(value, static (m, v) => m.HasLeftReview = v);
    }

    public bool IsFirstEntrance
    {
        get => Model.IsFirstEntrance;
        set => ChangeModel(value, static (m, v) => m.IsFirstEntrance = v);
    }

    public bool AnsweredCloudSaveDialog
    {
        get => Model.AnsweredCloudSaveDialog;
        set => ChangeModel(value, static (m, v) => m.AnsweredCloudSaveDialog = v);
    }
}
