/*
 * Runs the store review with a cached ticket. RequestReview goes through EnsureInitialized, then
 * PrepareReviewInfo, then the launch, and stops with a log entry at the first step that fails. The
 * ticket, its flag and its time are shared state: PrepareReviewInfo sets them, and RequestReview
 * drops the ticket after the launch.
 */
using Zorodes.Platform.Stores;

namespace Review.Implementations;

/// <summary>The second store's review: its ticket lives five minutes and is spent by every launch.</summary>
public sealed class RuStoreReviewController : IReviewController
{
    public const int ReviewInfoLifetimeMinutes = 5;
    private const string Tag = "[RuStoreReviewController]: ";

    private readonly IReviewService _sdk;
    private readonly Func<DateTime> _utcNow;
    private bool _initialized;
    private bool _hasReviewInfo;
    private ReviewInfo? _reviewInfo;
    private DateTime _reviewInfoObtainedTime;

    /// <summary>
    /// Marks this constructor for the container; the other one also takes a clock, which decides
    /// when a ticket expires.
    /// </summary>
    [Zorodes.Engine.DI.Inject]
    public RuStoreReviewController(IReviewService sdk) : this(sdk, static () => TimeManager.SystemUtcNow) { }

    public RuStoreReviewController(IReviewService sdk, Func<DateTime> utcNow)
    {
        _sdk = sdk;
        _utcNow = utcNow;
    }

    public event Action? OnReviewRequested;

    /// <summary>Whether the store SDK can start; the stand-in store always can.</summary>
    public Func<bool> InitSdk { get; set; } = static () => true;

    public async Task RequestReview()
    {
        OnReviewRequested?.Invoke();
        if (!EnsureInitialized())
        {
            Log.Error(Tag + "SDK init failed");
            return;
        }
        if (!await PrepareReviewInfo())
        {
            Log.Error(Tag + "RequestReviewFlow failed");
            return;
        }
        var launch = await _sdk.LaunchReviewFlowAsync(_reviewInfo!);
        if (!launch.Ok) ReportError("LaunchReviewFlow", launch.Error);
        // Reached after a failed launch as well, so the next request fetches a new ticket. An
        // exception from the launch skips it.
        _hasReviewInfo = false;
        _reviewInfo = null;
    }

    private bool EnsureInitialized()
    {
        // Only success is remembered; after a failure the next request tries to start the SDK
        // again.
        if (_initialized) return true;
        try
        {
            if (!InitSdk())
            {
                Log.Error(Tag + "Init returned false");
                return false;
            }
        }
        catch (Exception ex)
        {
            // An exception from InitSdk counts as a failed start and does not reach the caller.
            Log.Warning(string.Format("[{0}]: Init exception: {1}", "RuStoreReviewController", ex.Message));
            return false;
        }
        _initialized = true;
        return true;
    }

    private async Task<bool> PrepareReviewInfo()
    {
        // True only if an earlier request has not dropped its ticket, because its launch is still
        // running or threw.
        if (_hasReviewInfo)
        {
            // A ticket obtained at 12:00:00 is reused at 12:04:59 but replaced at 12:05:00, as the
            // comparison is strict.
            if (_utcNow() - _reviewInfoObtainedTime < TimeSpan.FromMinutes(ReviewInfoLifetimeMinutes)) return true;
            _hasReviewInfo = false;
            Log.Info(Tag + "ReviewInfo expired, requesting new one");
        }
        var flow = await _sdk.RequestReviewFlowAsync();
        if (!flow.Ok)
        {
            ReportError("RequestReviewFlow", flow.Error);
            return false;
        }
        _reviewInfo = flow.Info;
        _hasReviewInfo = true;
        // The lifetime is counted from the store's answer, not from the start of the request.
        _reviewInfoObtainedTime = _utcNow();
        return true;
    }

    /// <summary>
    /// A result can be not Ok and still carry NoError; that case is logged as an unknown error.
    /// </summary>
    private static void ReportError(string stage, ReviewErrorCode code) =>
        Log.Error(code == ReviewErrorCode.NoError
            ? Tag + stage + " unknown error"
            : Tag + stage + " error: " + code + " - " + Describe(code));

    /// <summary>
    /// Codes without a line of their own get the launch wording.
    /// </summary>
    private static string Describe(ReviewErrorCode code) => code switch
    {
        ReviewErrorCode.PlayStoreNotFound => "the store is not installed",
        ReviewErrorCode.ErrorRequestingFlow => "the review flow could not be requested",
        _ => "the review flow could not be launched",
    };
}
