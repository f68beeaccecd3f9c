namespace Thimbles_MiniGame.Data;

/// <summary>The free game's rewards and scales, rebuilt for every game.</summary>
public sealed class ThimblesFreeGameModel : ThimblesGameModel
{
    public List<float> FreeGameMapScale = new();
    public List<string> RewardIds = new();
}
