namespace Thimbles_MiniGame.Data;

/// <summary>One row of the ThimblesFree table: one of the free game's three rewards; the first row also gives the swap range.</summary>
public sealed class ThimblesMinigameData
{
    public int ID;
    public string RewardIds = "";
    public float FreeGameMapScale;
    public int FreeGameMinSwaps;
    public int FreeGameMaxSwaps;
}
