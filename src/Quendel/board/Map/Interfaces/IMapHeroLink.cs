namespace Map.Interfaces;

/// <summary>What the board needs of the hero and its saved tile per district.</summary>
public interface IMapHeroLink
{
    /// <summary>The district the player is in.</summary>
    int DistrictIndex { get; }

    /// <summary>The tile the hero stands on, or null before it is placed.</summary>
    MapTile? HeroTile { get; }

    bool TryGetHeroTile(int districtIndex, out int tileNumber);

    void SetHeroTile(int districtIndex, int tileNumber);

    bool TryGetTargetHeroTile(int districtIndex, out int tileNumber);

    void ClearTargetHeroTile(int districtIndex);

    /// <summary>Puts the hero on the tile without a walk; runs the tile's stop action.</summary>
    void PlaceHero(MapTile tile);

    /// <summary>Moves the board camera onto the hero at once.</summary>
    void TeleportCameraToHero();
}
