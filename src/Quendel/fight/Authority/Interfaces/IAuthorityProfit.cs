namespace Authority.Interfaces;

/// <summary>The income multiplier of the player's authority, as the income rules read it.</summary>
public interface IAuthorityProfit
{
    float GetProfitPercent();
}
