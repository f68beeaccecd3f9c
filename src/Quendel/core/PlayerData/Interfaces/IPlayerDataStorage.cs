namespace PlayerData.Interfaces;

/// <summary>A feature storage that owns one saved model; the save controller loads it and writes its file.</summary>
public interface IPlayerDataStorage : IDisposable
{
    /// <summary>The model class; its short name names the ".save" file.</summary>
    Type DataType { get; }

    /// <summary>The whole model was replaced with events (a cloud restore).</summary>
    event Action OnModelUpdated;

    /// <summary>The storage wants its file written now.</summary>
    event Action<IPlayerDataStorage> OnSaveRequested;

    /// <summary>The model changed; the file is written at the end of the frame.</summary>
    event Action<IPlayerDataStorage> OnDataChanged;

    object GetData();

    /// <summary>Replaces the model and raises the model events; a model of another type is logged and ignored.</summary>
    void SetData(object dataObject);

    /// <summary>Replaces the model and runs only its validation; used by the load.</summary>
    void SetDataSilent(object dataObject);
}
