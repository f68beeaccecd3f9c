namespace Dice.Implementations;

/// <summary>
/// Where each value sits on our die model (opposite sides add up to seven) and which side a rotation puts on top.
/// </summary>
public static class DieFaces
{
    public const int MinSide = 1;
    public const int MaxSide = 6;

    // Local outward normal of sides 1..6: right, back, down, up, forward, left.
    private static readonly Vector3[] Normals =
    [
        Vector3.UnitX, -Vector3.UnitZ, -Vector3.UnitY, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX,
    ];

    private static readonly Quaternion[] TopRotations = BuildTopRotations();

    /// <summary>A fresh copy of the six side normals, side 1 first; callers may author their own.</summary>
    public static Vector3[] DefaultSideVectors() => (Vector3[])Normals.Clone();

    public static int ClampSide(int side) => Math.Clamp(side, MinSide, MaxSide);

    public static Vector3 Normal(int side) => Normals[ClampSide(side) - 1];

    /// <summary>The local rotation that turns <paramref name="side"/> to face world up (no turn about the vertical).</summary>
    public static Quaternion TopRotation(int side) => TopRotations[ClampSide(side) - 1];

    /// <summary>
    /// The side facing world up: the axis with the largest upward share wins; on a tie the later of up, right,
    /// forward wins.
    /// </summary>
    public static int SideFacingUp(Quaternion rotation)
    {
        var u = Vector3.Transform(Vector3.UnitY, rotation).Y;
        var r = Vector3.Transform(Vector3.UnitX, rotation).Y;
        var f = Vector3.Transform(Vector3.UnitZ, rotation).Y;
        if (MathF.Abs(u) > MathF.Abs(r))
        {
            if (MathF.Abs(u) > MathF.Abs(f)) return u > 0 ? 4 : 3;
            return f > 0 ? 5 : 2;
        }
        if (MathF.Abs(r) > MathF.Abs(f)) return r > 0 ? 1 : 6;
        return f > 0 ? 5 : 2;
    }

    /// <summary>The shortest rotation turning direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        if (from.LengthSquared() < 1e-12f || to.LengthSquared() < 1e-12f) return Quaternion.Identity;
        var a = Vector3.Normalize(from);
        var b = Vector3.Normalize(to);
        var dot = Math.Clamp(Vector3.Dot(a, b), -1f, 1f);
        if (dot > 0.999999f) return Quaternion.Identity;
        if (dot < -0.999999f)
        {
            // Opposite directions: any axis across them does; pick one that is not parallel to a.
            var axis = Vector3.Cross(a, MathF.Abs(a.X) < 0.9f ? Vector3.UnitX : Vector3.UnitY);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }
        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(a, b)), MathF.Acos(dot));
    }

    private static Quaternion[] BuildTopRotations()
    {
        var rotations = new Quaternion[MaxSide];
        for (var i = 0; i < MaxSide; i++) rotations[i] = FromTo(Normals[i], Vector3.UnitY);
        return rotations;
    }
}
