namespace World.Interfaces;

/// <summary>Loads a district map asset by its reference key; null when there is no such asset.</summary>
public interface IWorldMapLoader
{
    Task<Zorodes.Engine.GameObject?> LoadAsync(string key);
}
