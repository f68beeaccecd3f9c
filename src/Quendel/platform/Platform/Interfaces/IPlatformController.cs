namespace Platform.Interfaces;

/// <summary>The platform start-up sequence and the signed-in state it leaves behind.</summary>
public interface IPlatformController
{
    bool IsSignedIn { get; }
    string UserID { get; }

    /// <summary>True once the sequence has marked the player's data ready (its last step).</summary>
    bool UserDataIsReady { get; }

    Task Initialization();
}
