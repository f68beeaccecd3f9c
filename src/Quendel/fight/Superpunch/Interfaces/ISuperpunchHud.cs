namespace Superpunch.Interfaces;

/// <summary>What the superpunch asks back of the fight HUD after an abort or an impact.</summary>
public interface ISuperpunchHud
{
    void UpdateSuperpunchButton();

    void ShowSpeedButtons();
}
