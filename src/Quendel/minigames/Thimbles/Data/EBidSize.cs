namespace Thimbles_MiniGame.Data;

/// <summary>Share of the balance staked; spelt in lower case as the bid table spells it.</summary>
public enum EBidSize
{
    small = 0,
    medium = 1,
    large = 2,
}
