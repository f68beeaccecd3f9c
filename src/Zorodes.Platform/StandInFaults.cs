namespace Zorodes.Platform;

/// <summary>Switches that make the stand-ins fail the way the real services can; all off means everything works.</summary>
public sealed class StandInFaults
{
    /// <summary>No network: cloud calls, ad loads, store flows and purchases fail.</summary>
    public bool Offline { get; set; }

    public bool FailDependencies { get; set; }

    /// <summary>Cloud sign-in (anonymous or with a games-services code) fails.</summary>
    public bool FailSignIn { get; set; }

    /// <summary>The games service reports an internal error.</summary>
    public bool FailGamesSignIn { get; set; }

    /// <summary>The player cancels the games-services sign-in.</summary>
    public bool CancelGamesSignIn { get; set; }

    /// <summary>The games service signs in but hands out an empty server auth code.</summary>
    public bool EmptyServerAuthCode { get; set; }

    public bool FailFetch { get; set; }

    /// <summary>File store writes and deletes fail.</summary>
    public bool FailUpload { get; set; }

    /// <summary>File store reads, existence checks and metadata fail.</summary>
    public bool FailDownload { get; set; }

    public bool FailFunctions { get; set; }

    /// <summary>Ad loads come back with no fill.</summary>
    public bool AdNotLoaded { get; set; }

    /// <summary>Loaded ads fail to display.</summary>
    public bool AdFails { get; set; }

    public bool FailReviewRequest { get; set; }

    public bool FailReviewLaunch { get; set; }

    public bool FailUpdateCheck { get; set; }

    public bool FailPurchase { get; set; }

    /// <summary>Purchases confirm themselves when no confirmation handler is set; for tester builds and headless tests only.</summary>
    public bool AutoConfirmPurchases { get; set; }

    public bool DenyNotificationPermission { get; set; }

    public bool FailSocialInit { get; set; }

    public void Reset()
    {
        Offline = FailDependencies = FailSignIn = FailGamesSignIn = CancelGamesSignIn = EmptyServerAuthCode = false;
        FailFetch = FailUpload = FailDownload = FailFunctions = false;
        AdNotLoaded = AdFails = false;
        FailReviewRequest = FailReviewLaunch = FailUpdateCheck = FailPurchase = AutoConfirmPurchases = false;
        DenyNotificationPermission = FailSocialInit = false;
    }
}
