namespace Initializable.Interfaces;

/// <summary>A data provider: parses its remote tables once the fetch has succeeded, before any service starts.</summary>
public interface IDataInitializable
{
    void DataInitialize();
}
