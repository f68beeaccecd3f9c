namespace Avatar.Interfaces;

/// <summary>What the avatar screen asks of its feature: the screen only draws and forwards the player's choice.</summary>
public interface IAvatarScreenController
{
    /// <summary>Stores an owned zorode that is not the avatar yet as the hero's avatar; false, with nothing stored, otherwise.</summary>
    bool ChooseAvatar(int zorodeId);

    /// <summary>Clears and saves the new-card mark of each of <paramref name="cards"/>, once the player has seen them.</summary>
    void MarkSeen(IReadOnlyList<ZorodeCard> cards);
}
