namespace Zorodes.Platform.Ads;

/// <summary>The ad network SDK the platform start-up kicks off; nothing waits for it.</summary>
public interface IAdNetworkSdk
{
    bool IsInitialized { get; }

    void Initialize();
}
