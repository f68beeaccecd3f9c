using HardUpdate.Data;
using HardUpdate.Interfaces;

namespace HardUpdate.Implementations;

/// <summary>Shows the update message whose button opens the Google Play page.</summary>
public sealed class GooglePlayHardUpdateController(HardUpdateMessage message) : IHardUpdateController
{
    private readonly HardUpdateMessage _message = message;

    public void TryUpdate() => _message.Show(HardUpdateLinks.GooglePlayPage);
}
