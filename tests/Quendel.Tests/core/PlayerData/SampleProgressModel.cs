namespace Quendel.Tests.PlayerData;

public class SampleProgressModel
{
    public string Version = "1.36.0";
    public int Coins = 10;
    public SampleKind Kind = SampleKind.Kiosk;
    public List<SampleRecord> Records = new() { new SampleRecord { Id = "start" } };
    /// <summary>Target versions of the migrations that ran, in order.</summary>
    public List<string> Trail = new();
}
