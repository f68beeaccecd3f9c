namespace Authority.Interfaces;

/// <summary>The first row of the Authority table, field by field.</summary>
public interface IAuthorityDataProvider : IDataInitializable
{
    int GetMaxOnStart();
    int GetOnStart();
    float GetKnockdownLossesPercent();
    int GetRange1();
    int GetRange2();
    float GetProfitPercent1();
    float GetProfitPercent2();
    float GetProfitPercent3();
    float GetLossesInFights();
    float GetReceivedInFights();
}
