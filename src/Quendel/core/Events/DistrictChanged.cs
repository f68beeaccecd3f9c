/// <summary>The new district's board, quests and triggers are in place.</summary>
public sealed class DistrictChanged : AppEvent
{
    public int districtIndex;

    public DistrictChanged() { }

    public DistrictChanged(int districtIndex) => this.districtIndex = districtIndex;
}
