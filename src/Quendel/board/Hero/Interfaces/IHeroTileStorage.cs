namespace Hero.Interfaces;

/// <summary>The hero's saved tile and pending walk target, per district.</summary>
public interface IHeroTileStorage
{
    /// <summary>The district the player is in.</summary>
    int DistrictIndex { get; }

    bool TryGetHeroTile(int districtIndex, out int tileNumber);

    void SetHeroTile(int districtIndex, int tileNumber);

    bool TryGetTargetHeroTile(int districtIndex, out int tileNumber);

    void SetTargetHeroTile(int districtIndex, int tileNumber);

    void ClearTargetHeroTile(int districtIndex);
}
