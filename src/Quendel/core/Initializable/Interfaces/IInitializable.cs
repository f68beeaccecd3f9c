namespace Initializable.Interfaces;

/// <summary>A service started once after every data provider has parsed its tables; not the container's own initialise.</summary>
public interface IInitializable
{
    void Initialize();
}
