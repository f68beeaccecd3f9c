namespace Thimbles_MiniGame.Interfaces;

/// <summary>The two thimbles tables; every list is a fresh copy the caller may keep.</summary>
public interface IThimblesMinigameDataProvider : IDataInitializable
{
    int GetFreeMinSwaps();
    int GetFreeMaxSwaps();
    int GetBidMinSwaps(EBidType type, EBidSize size);
    int GetBidMaxSwaps(EBidType type, EBidSize size);
    List<string> GetRewardIds();
    List<float> GetFreeMapScales();
    float GetPercentage(EBidType type, EBidSize size);
    float GetMultiplier(EBidType type, EBidSize size);
    List<EBidType> GetBidTypes();
    List<EBidSize> GetBidSizes();
}
