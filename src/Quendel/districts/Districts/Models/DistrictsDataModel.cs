namespace Districts.Models;

/// <summary>The shape of every per-district statistics file: a version and one record per district index.</summary>
public abstract class DistrictsDataModel<TData> where TData : class, new()
{
    public string Version = "1.36.0";
    public Dictionary<int, TData> DistrictsData = new();
}
