using GeneralFlags.Interfaces;
using GeneralFlags.Models;
using PlayerData.Implementations;
using Zorodes.Engine.DI;

namespace GeneralFlags.Implementations;

/// <summary>The saved general flags.</summary>
public sealed class GeneralFlagsStorage : AbstractPlayerDataStorage<GeneralFlagsModel>, IGeneralFlagsStorage
{
    private static readonly ServiceForward<GeneralFlagsStorage> _instance = new();

    public static GeneralFlagsStorage? Instance => _instance.Value;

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
