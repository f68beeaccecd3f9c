namespace HardUpdate.Implementations;

/// <summary>Shows the update message whose button opens the Google Play page.</summary>
public sealed class GooglePlayHardUpdateController(HardUpdateMessage message) : IHardUpdateController
{
    public void TryUpdate() => message.Show(HardUpdateLinks.GooglePlayPage);
}
