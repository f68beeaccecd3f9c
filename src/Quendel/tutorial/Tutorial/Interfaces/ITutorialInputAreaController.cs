namespace Tutorial.Interfaces;

/// <summary>Lets touches reach only the current step's anchor.</summary>
public interface ITutorialInputAreaController
{
    /// <summary>True when the anchor's button was clicked.</summary>
    Task<bool> WaitClickToAllowedPlace(ETarget clickablePlace, bool highlight, string? placeId);

    Task DisableDark();

    void Disable();

    void Enable();
}
