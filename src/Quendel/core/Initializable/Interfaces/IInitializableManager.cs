namespace Initializable.Interfaces;

/// <summary>Runs the two initialisation phases once; registering after the fetch has no effect.</summary>
public interface IInitializableManager
{
    void Register(IInitializable initializable);
    void Register(IDataInitializable dataInitializable);
    void UnRegister(IInitializable initializable);
    void UnRegister(IDataInitializable dataInitializable);
}
