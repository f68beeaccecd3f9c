namespace Districts.Models;

/// <summary>Per district, zorodes received, their level, upgrades and merges per zorode id.</summary>
public class DistrictsZorodeModel : DistrictsDataModel<DistrictsZorodeModel.Data>
{
    public class Data
    {
        public Dictionary<int, ZorodeData> ZorodesData = new();
    }
}
