namespace LegacySave.Interfaces;

/// <summary>The zorode cards owned when a district was first entered, kept by the zorodes storage.</summary>
public interface IDistrictStartCards
{
    bool ContainsDistrictStartZorodeCards(int districtIndex);

    void SaveDistrictStartZorodeCards(int districtIndex);
}
