using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine;

public static class MathUtil
{
    public const float Deg2Rad = MathF.PI / 180f;
    public const float Rad2Deg = 180f / MathF.PI;

    /// <summary>Euler degrees, rotation applied around Z, then X, then Y.</summary>
    // Per-frame vector math is compiled optimized from its first call: unoptimized, it runs several times slower until the
    // runtime gets round to recompiling it, which on a busy machine takes fights.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static Quaternion FromEuler(Vector3 deg) =>
        Quaternion.CreateFromYawPitchRoll(deg.Y * Deg2Rad, deg.X * Deg2Rad, deg.Z * Deg2Rad);

    public static Vector3 ToEuler(Quaternion q)
    {
        // Inverse of CreateFromYawPitchRoll; angles are wrapped into 0..360 like the editor shows them.
        var sinp = 2f * (q.W * q.X - q.Y * q.Z);
        float pitch = MathF.Abs(sinp) >= 1f ? MathF.CopySign(MathF.PI / 2f, sinp) : MathF.Asin(sinp);
        float yaw = MathF.Atan2(2f * (q.W * q.Y + q.X * q.Z), 1f - 2f * (q.X * q.X + q.Y * q.Y));
        float roll = MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.X * q.X + q.Z * q.Z));
        return new Vector3(Wrap(pitch * Rad2Deg), Wrap(yaw * Rad2Deg), Wrap(roll * Rad2Deg));
    }

    public static Quaternion LookRotation(Vector3 forward, Vector3 up)
    {
        forward = Vector3.Normalize(forward);
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < 1e-10f) right = Vector3.Cross(Vector3.UnitX, forward);
        right = Vector3.Normalize(right);
        var newUp = Vector3.Cross(forward, right);
        var m = new Matrix4x4(
            right.X, right.Y, right.Z, 0,
            newUp.X, newUp.Y, newUp.Z, 0,
            forward.X, forward.Y, forward.Z, 0,
            0, 0, 0, 1);
        return Quaternion.Normalize(Quaternion.CreateFromRotationMatrix(m));
    }

    public static float Wrap(float deg)
    {
        deg %= 360f;
        if (deg < 0f) deg += 360f;
        if (deg > 359.9995f) deg = 0f;
        return deg;
    }

    /// <summary>The frame rate that per-frame factors in tuning values are meant for.</summary>
    public const float ReferenceFrameRate = 60f;

    /// <summary>
    /// What is left after <paramref name="dt"/> seconds of a decay that keeps <paramref name="perReferenceFrame"/> of a
    /// value each 1/60 s: the same after a second at 17 frames a second as at 60.
    /// </summary>
    public static float Decay(float perReferenceFrame, float dt) => MathF.Pow(MathF.Max(0f, perReferenceFrame), dt * ReferenceFrameRate);

    /// <summary>
    /// The share of the way to a target that <paramref name="dt"/> seconds cover when the remaining distance shrinks at
    /// <paramref name="ratePerSecond"/>: use it where <c>Clamp01(dt * rate)</c> would overshoot on a slow frame.
    /// </summary>
    public static float Approach(float ratePerSecond, float dt) => 1f - MathF.Exp(-MathF.Max(0f, ratePerSecond) * MathF.Max(0f, dt));

    public static float Clamp01(float v) => v < 0f ? 0f : v > 1f ? 1f : v;
    public static float Lerp(float a, float b, float t) => a + (b - a) * Clamp01(t);
    public static float LerpUnclamped(float a, float b, float t) => a + (b - a) * t;
    public static float InverseLerp(float a, float b, float v) => MathF.Abs(b - a) < 1e-12f ? 0f : Clamp01((v - a) / (b - a));
    public static bool Approximately(float a, float b) => MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 1e-6f);

    public static float MoveTowards(float current, float target, float maxDelta) =>
        MathF.Abs(target - current) <= maxDelta ? target : current + MathF.Sign(target - current) * maxDelta;
}
