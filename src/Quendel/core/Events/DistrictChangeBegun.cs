/// <summary>A move to another district was accepted; nothing of the old one is torn down yet.</summary>
public sealed class DistrictChangeBegun : AppEvent
{
    public int districtIndex;

    public DistrictChangeBegun() { }

    public DistrictChangeBegun(int districtIndex) => this.districtIndex = districtIndex;
}
