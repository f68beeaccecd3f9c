namespace Jail.Interfaces;

/// <summary>The first row of the Jail table.</summary>
public interface IJailDataProvider : IDataInitializable
{
    JailData GetData();
}
