namespace Thimbles_MiniGame.Data;

/// <summary>The pictures of one currency on the thimbles screens and table.</summary>
public sealed class RewardIconInfo
{
    public EBidType Type;
    public EItemType ItemType;
    public Sprite? Icon;
    public Sprite? BigIcon;
    public Sprite? BetIcon;
    public Sprite? RewardIcon;
}
