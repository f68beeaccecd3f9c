namespace Thimbles_MiniGame.Data;

/// <summary>The two thimbles games.</summary>
public enum EThimbleGameType
{
    Bid = 0,
    Free = 1,
}
