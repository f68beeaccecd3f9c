namespace Initializable.Interfaces;

/// <summary>Runs the two initialisation phases once; registering after the fetch has no effect.</summary>
public interface IInitializableManager
{
    /// <summary>Both phases have run to the end.</summary>
    bool IsInitialized { get; }

    /// <summary>The last run stopped on an exception.</summary>
    bool HasFailed { get; }

    /// <summary>Runs the steps not yet done; false, logged, when one throws. Later calls resume from it.</summary>
    bool TryInitialize();

    void Register(IInitializable initializable);
    void Register(IDataInitializable dataInitializable);
    void UnRegister(IInitializable initializable);
    void UnRegister(IDataInitializable dataInitializable);
}
