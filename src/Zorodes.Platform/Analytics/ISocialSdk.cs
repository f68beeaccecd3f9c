namespace Zorodes.Platform.Analytics;

/// <summary>The social SDK: started once, then reports app activations.</summary>
public interface ISocialSdk
{
    bool IsInitialized { get; }

    /// <summary>Calls back when the start-up is over; read IsInitialized to know whether it worked.</summary>
    void Init(Action? onInitComplete);

    void ActivateApp();
}
