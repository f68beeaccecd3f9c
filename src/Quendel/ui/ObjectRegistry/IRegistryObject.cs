/// <summary>A control the object registry can hold; it takes and hands back the data kept for its id.</summary>
public interface IRegistryObject
{
    void SetData(object? data);

    object? GetData();
}
