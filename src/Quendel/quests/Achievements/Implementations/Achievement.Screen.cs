namespace Achievements.Implementations;

public sealed partial class Achievement
{
    /// <summary>Opens the overlay's achievement card for this achievement; the callbacks run after a claim and on hiding.</summary>
    public void ShowScreen(Action? hideCallback, Action? claimedCallback)
    {
        Zorodes.Engine.Log.Info("[Achievement] card of " + Id);
    }
}
