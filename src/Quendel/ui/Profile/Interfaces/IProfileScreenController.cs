namespace Profile.Interfaces;

/// <summary>What the profile screen asks of its feature: the screen only draws and forwards the player's edits.</summary>
public interface IProfileScreenController
{
    /// <summary>Stores <paramref name="name"/> as the hero's own name; false when there is no hero profile to store it in.</summary>
    bool Rename(string name);
}
