namespace Dice.Implementations;

/// <summary>A tool for setting a die by hand: reads the side on top and turns a chosen side up. Throws never use it.</summary>
public sealed class DieRotator : MonoBehaviour
{
    public Transform? die;

    /// <summary>Local outward normals of sides 1..6; authored, zero until then.</summary>
    public Vector3[] _sideVectors = new Vector3[DieFaces.MaxSide];

    public static int GetDieSide(Transform die) => DieFaces.SideFacingUp(die.rotation);

    public void SetTopSide(int side)
    {
        if (die is null)
        {
            Log.Warning("[DieRotator] No die to turn");
            return;
        }
        if (_sideVectors is not { Length: DieFaces.MaxSide })
        {
            Log.Warning("[DieRotator] The side vectors need six entries; the die stays as it is");
            return;
        }
        side = DieFaces.ClampSide(side);
        var wish = _sideVectors[side - 1];
        var rotation = die.rotation;
        var worldWish = Vector3.Transform(wish, rotation);
        Log.Info(string.Format("Wish Up: {0}", wish));
        Log.Info(string.Format("World Wish Up: {0}", worldWish));
        Log.Info(string.Format("World Wish Forward: {0}", Vector3.Transform(worldWish, Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2f))));
        Log.Info(string.Format("World Rotation: {0}", rotation));
        Log.Info(string.Format("World Up: {0}", die.up));
        var current = _sideVectors[GetDieSide(die) - 1];
        // The wished side takes the place of the side that was on top.
        die.rotation = Quaternion.Normalize(rotation * DieFaces.FromTo(wish, current));
    }

    public void SetRotation(float x, float y, float z)
    {
        if (die is null) return;
        die.rotation = MathUtil.FromEuler(new Vector3(x, y, z));
    }
}
