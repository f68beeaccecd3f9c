namespace ZorodeCharacter.Data;

/// <summary>Which colour of the character a piece is painted in: the part's own material or one of the shared tones.</summary>
public enum ZorodeBodypartTone
{
    Material,
    Shade,
    Skin,
    Hair,
    Light,
    Dark,
}

/// <summary>One primitive of a body part, placed in the space of the joint it hangs from.</summary>
public readonly record struct ZorodeBodypartPiece(PrimitiveShape Shape, Vector3 Position, Vector3 Scale, ZorodeBodypartTone Tone = ZorodeBodypartTone.Material);

/// <summary>
/// The shape of one variant of a body part, per joint role ("head", "chest", "sleeve", "hand", "hips", "thigh",
/// "shin", "foot"); a role the variant leaves out stays empty.
/// </summary>
public sealed class ZorodeBodypartMesh
{
    private static readonly ZorodeBodypartPiece[] None = [];
    private readonly Dictionary<string, ZorodeBodypartPiece[]> _pieces;

    public ZorodeBodypartMesh(ZorodeBodypartType type, string variant, Dictionary<string, ZorodeBodypartPiece[]> pieces)
    {
        Type = type;
        Variant = variant;
        _pieces = pieces;
    }

    public ZorodeBodypartType Type { get; }
    public string Variant { get; }

    public IReadOnlyList<ZorodeBodypartPiece> Pieces(string role) => _pieces.TryGetValue(role, out var p) ? p : None;
}
