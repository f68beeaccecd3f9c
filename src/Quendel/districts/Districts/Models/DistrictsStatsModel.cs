namespace Districts.Models;

/// <summary>Per district, laps completed, every dice throw and every jail escape.</summary>
public class DistrictsStatsModel : DistrictsDataModel<DistrictsStatsModel.Data>
{
    // The first desktop builds kept only laps, keyed by district; read once, never written again.
    [JsonProperty(nameof(Laps), NullValueHandling = NullValueHandling.Ignore)]
    private Dictionary<int, int>? Laps
    {
        get => null;
        set
        {
            if (value is null) return;
            DistrictsData ??= new Dictionary<int, Data>();
            foreach (var (district, laps) in value)
            {
                if (!DistrictsData.TryGetValue(district, out var data) || data is null) DistrictsData[district] = data = new Data();
                data.LapsCount = laps;
            }
        }
    }

    public class Data
    {
        public int LapsCount;
        public List<(int, int)> RollsData = new();
        public List<int> JailEscapeData = new();
    }
}
