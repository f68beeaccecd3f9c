namespace Thimbles_MiniGame.Data;

/// <summary>The authored values of the table scene: swap pace, speed-up curve, zoom and each currency's win animation.</summary>
public sealed class ThimbleTableSettings
{
    public const string FileName = "ThimbleGameView3D.json";

    public float _swapDuration = 0.5f;
    public float _targetCameraSize = 3.1f;

    /// <summary>Speed-up over the shuffle as (time, value) pairs on [0, 1]; straight lines between them.</summary>
    public List<float[]> _speedCurve = new();

    public List<RewardSideFallingInfo> _rewardSideFallingInfos = new();

    public static ThimbleTableSettings Load() => AuthoredBundleFile.Load<ThimbleTableSettings>(FileName);
}
