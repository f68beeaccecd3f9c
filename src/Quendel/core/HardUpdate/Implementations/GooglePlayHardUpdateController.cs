using HardUpdate.Data;
using HardUpdate.Interfaces;

namespace HardUpdate.Implementations;

/// <summary>Shows the update message whose button opens the Google Play page.</summary>
public sealed class GooglePlayHardUpdateController : IHardUpdateController
{
    private readonly HardUpdateMessage _message;

    public GooglePlayHardUpdateController(HardUpdateMessage message)
    {
        _message = message;
    }

    public void TryUpdate() => _message.Show(HardUpdateLinks.GooglePlayPage);
}
