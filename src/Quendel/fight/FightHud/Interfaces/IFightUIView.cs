namespace FightHud.Interfaces;

/// <summary>What the battle asks of the fight HUD.</summary>
public interface IFightUIView
{
    void Draw();

    void UpdateHealth(bool isEnemy);

    /// <summary>Hides every speed button, drops their handlers and forces the superpunch control hidden.</summary>
    void HideFightControls();
}
