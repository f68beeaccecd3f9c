namespace FightRestart.Interfaces;

/// <summary>The second chance after a lost kiosk fight, bought with a rewarded advertisement.</summary>
public interface IFightRestartController
{
    /// <summary>True when the player took the offer and the advertisement paid out.</summary>
    Task<bool> RequestRestart();
}
