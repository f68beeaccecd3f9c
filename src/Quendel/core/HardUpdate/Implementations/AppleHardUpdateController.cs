namespace HardUpdate.Implementations;

/// <summary>Shows the update message whose button opens the App Store page; no build binds it yet.</summary>
public sealed class AppleHardUpdateController(HardUpdateMessage message) : IHardUpdateController
{
    public void TryUpdate() => message.Show(HardUpdateLinks.AppStorePage);
}
