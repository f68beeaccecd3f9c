using ZorodeCards.Models;

namespace ZorodeCards.Interfaces;

/// <summary>The player's owned zorode cards.</summary>
public interface IZorodesStorage
{
    /// <summary>The owned card with that id, or null.</summary>
    ZorodeCard? GetZorodeCard(int id);
}
