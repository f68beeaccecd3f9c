/*
 * Turns a body part type and a variant name into primitive pieces grouped by joint, and keeps the
 * result for later wearers. Callers go through Get, which replaces an unknown name with the part's
 * first variant, looks in the cache and on a miss lets Build run the shape methods of that part.
 * The keys Build writes, such as "sleeve" or "shin", are the roles ZorodeCharacterBuilder gives
 * its renderers, so both sides must use the same words. Piece positions are relative to their
 * joint, and tones become colours only when a renderer paints them.
 */
using S = Zorodes.Engine.Rendering.PrimitiveShape;
using T = ZorodeCharacter.Data.ZorodeBodypartTone;

namespace ZorodeCharacter.Views;

/// <summary>
/// Every shape variant of every body part, built from primitives on first use and shared by all characters
/// that wear it. An unknown variant is logged once and drawn as the part's first variant.
/// </summary>
public static class ZorodeBodypartMeshes
{
    /// <summary>
    /// The first entry of each list is the fallback Default returns, so reordering changes what an
    /// unknown name is drawn as. Face names must not contain an underscore, because Head cuts the
    /// joined name at the first one.
    /// </summary>
    public static readonly string[] Faces = ["round", "square", "long"];
    /// <summary>
    /// Each top combines with each face, so 3 faces and 6 tops give 18 head variants, from
    /// "round_hair" to "long_beanie".
    /// </summary>
    public static readonly string[] Tops = ["hair", "cap", "bandana", "hood", "mohawk", "beanie"];
    public static readonly string[] HandVariants = ["bare", "gloves", "wraps", "knuckles"];
    /// <summary>
    /// A name added here passes Exists at once, but without an arm of its own in Chest it is drawn
    /// as the coat, and in Sleeve as the plain sleeve.
    /// </summary>
    public static readonly string[] TorsoVariants = ["hoodie", "jacket", "vest", "tank", "tracksuit", "coat"];
    public static readonly string[] PantsVariants = ["jeans", "trackpants", "shorts", "cargo"];
    public static readonly string[] LegVariants = ["long", "bare", "socks", "wrapped"];
    public static readonly string[] ShoeVariants = ["sneakers", "boots", "slides", "hightops"];

    /// <summary>Hip to knee and knee to ankle, in the body's units; the standing hip sits just below their sum.</summary>
    public const float ThighLength = 0.26f;
    /// <summary>
    /// The two lengths add up to 0.52, while a hip at 0.5 over an ankle at 0.02 needs 0.48. That
    /// slack of 0.04 keeps the knee slightly bent and lets the body rise a little over planted
    /// feet.
    /// </summary>
    public const float ShinLength = 0.26f;

    // Per game: the dictionaries are not for two games stepped on two threads.
    private static readonly ContextLocal<Dictionary<(ZorodeBodypartType, string), ZorodeBodypartMesh>> CacheOfGame = new(static () => new());
    /// <summary>
    /// Holds the requested names that were already reported, with null stored as the empty string.
    /// </summary>
    private static readonly ContextLocal<HashSet<(ZorodeBodypartType, string)>> WarnedOfGame = new(static () => new());
    private static Dictionary<(ZorodeBodypartType, string), ZorodeBodypartMesh> Cache => CacheOfGame.Value;
    private static HashSet<(ZorodeBodypartType, string)> Warned => WarnedOfGame.Value;

    // A fresh boot reports its content gaps again.
    static ZorodeBodypartMeshes() => PlayerLoop.Resetting += static () => Warned.Clear();

    /// <summary>
    /// Heads are listed face by face: "round_hair", "round_cap" and so on, with "square_hair" in
    /// seventh place. A type without an arm yields an empty list, so Exists is false for it and
    /// Default returns "".
    /// </summary>
    public static IEnumerable<string> Variants(ZorodeBodypartType type) => type switch
    {
        ZorodeBodypartType.Head => Faces.SelectMany(static f => Tops.Select(t => f + "_" + t)),
        ZorodeBodypartType.Hands => HandVariants,
        ZorodeBodypartType.Torso => TorsoVariants,
        ZorodeBodypartType.Pants => PantsVariants,
        ZorodeBodypartType.Legs => LegVariants,
        ZorodeBodypartType.Shoes => ShoeVariants,
        _ => [],
    };

    /// <summary>
    /// The comparison is ordinal, so "Boots" does not match "boots". Null and empty names are
    /// rejected before the list is walked.
    /// </summary>
    public static bool Exists(ZorodeBodypartType type, string? variant) =>
        !string.IsNullOrEmpty(variant) && Variants(type).Contains(variant, StringComparer.Ordinal);

    public static string Default(ZorodeBodypartType type) => Variants(type).FirstOrDefault() ?? "";

    /// <summary>The shared mesh of a variant; a missing one falls back to the part's first variant.</summary>
    public static ZorodeBodypartMesh Get(ZorodeBodypartType type, string? variant)
    {
        // The name is settled before the cache is read, so an unknown name never becomes a cache
        // key. Shoes with "clogs", for example, share the one "sneakers" mesh.
        if (!Exists(type, variant))
        {
            // Add returns false for a pair already in the set, which keeps a character that is
            // rebuilt often from repeating the line.
            if (Warned.Add((type, variant ?? "")))
                Log.Warning($"[ZorodeBodypartMeshes] No {type} variant \"{variant}\"; drawing \"{Default(type)}\"");
            variant = Default(type);
        }
        var key = (type, variant!);
        if (Cache.TryGetValue(key, out var mesh)) return mesh;
        // The instance stored here is the one later calls return, so the pieces of a variant are
        // built once per game context.
        return Cache[key] = new ZorodeBodypartMesh(type, variant!, Build(type, variant!));
    }

    /// <summary>
    /// Torso and Pants cover two joints each. Chest and sleeve, or hips and thigh, are built from
    /// the same variant name and therefore always match in style.
    /// </summary>
    private static Dictionary<string, ZorodeBodypartPiece[]> Build(ZorodeBodypartType type, string v) => type switch
    {
        ZorodeBodypartType.Head => Head(v),
        ZorodeBodypartType.Hands => new() { ["hand"] = Hand(v) },
        ZorodeBodypartType.Torso => new() { ["chest"] = Chest(v), ["sleeve"] = Sleeve(v) },
        ZorodeBodypartType.Pants => new() { ["hips"] = Hips(v), ["thigh"] = Thigh(v) },
        ZorodeBodypartType.Legs => new() { ["shin"] = Shin(v) },
        _ => new() { ["foot"] = Foot(v) },
    };

    /// <summary>
    /// Takes the position first and the size second. Without a tone the piece gets the part's own
    /// material colour; Shade is a darker form of that colour, and the other tones ignore it.
    /// </summary>
    private static ZorodeBodypartPiece P(S shape, float x, float y, float z, float sx, float sy, float sz, T tone = T.Material) =>
        new(shape, new Vector3(x, y, z), new Vector3(sx, sy, sz), tone);

    /// <summary>
    /// Needs a name with an underscore: without one IndexOf gives -1 and the slice below throws.
    /// Get ensures this, since the head names it lets through come from Variants.
    /// </summary>
    private static Dictionary<string, ZorodeBodypartPiece[]> Head(string v)
    {
        // For "square_cap" the cut is at 6, which gives the face "square" and the top "cap".
        var split = v.IndexOf('_');
        var face = v[..split];
        var top = v[(split + 1)..];
        // Half-height of the face; the headwear sits on the crown whatever the shape.
        var (faceShape, w, h) = face switch
        {
            "square" => (S.Cube, 0.3f, 0.3f),
            "long" => (S.Capsule, 0.28f, 0.4f),
            _ => (S.Sphere, 0.34f, 0.34f),
        };
        // The face is centred on the joint, so its top lies at half its height: 0.15 for square,
        // 0.17 for round and 0.2 for long.
        var crown = h * 0.5f;
        // The small face pieces take their depth from the width, so they stay at the front surface
        // of any face. On the round one they sit at 0.163, just inside the surface at 0.17.
        var pieces = new List<ZorodeBodypartPiece>
        {
            P(faceShape, 0f, 0f, 0f, w, h, w, T.Skin),
            P(S.Sphere, -0.065f, 0.02f, w * 0.48f, 0.05f, 0.06f, 0.03f, T.Dark),
            P(S.Sphere, 0.065f, 0.02f, w * 0.48f, 0.05f, 0.06f, 0.03f, T.Dark),
            P(S.Sphere, 0f, -0.03f, w * 0.5f, 0.06f, 0.05f, 0.05f, T.Skin),
        };
        switch (top)
        {
            case "cap":
                pieces.Add(P(S.Cylinder, 0f, crown - 0.05f, 0f, w + 0.03f, 0.12f, w + 0.03f));
                // The brim reaches from 0.124 to 0.284 in front of a round face, so its back edge
                // is buried in the cap, whose radius is 0.185, and no gap shows.
                pieces.Add(P(S.Cube, 0f, crown - 0.09f, w * 0.6f, w * 0.78f, 0.03f, 0.16f, T.Shade));
                break;
            case "bandana":
                pieces.Add(P(S.Sphere, 0f, crown - 0.06f, -0.01f, w + 0.01f, 0.16f, w + 0.01f, T.Hair));
                // The band is 0.03 wider than the hair under it, so it stays visible all round;
                // the knot behind is centred at about the band's radius.
                pieces.Add(P(S.Cylinder, 0f, crown - 0.1f, 0f, w + 0.04f, 0.07f, w + 0.04f));
                pieces.Add(P(S.Sphere, 0f, crown - 0.1f, -w * 0.56f, 0.09f, 0.07f, 0.07f));
                break;
            case "hood":
                // The hood is larger than the face but set back by 0.07. On a round face its front
                // ends at 0.11 while the face reaches 0.17, which leaves the features clear.
                pieces.Add(P(S.Sphere, 0f, 0.03f, -0.07f, w + 0.1f, h + 0.1f, w + 0.02f));
                pieces.Add(P(S.Cylinder, 0f, -crown - 0.02f, -0.02f, w + 0.06f, 0.06f, w + 0.02f, T.Shade));
                break;
            case "mohawk":
                pieces.Add(P(S.Cube, 0f, crown + 0.02f, -0.02f, 0.06f, 0.12f, w * 0.9f, T.Hair));
                break;
            case "beanie":
                pieces.Add(P(S.Sphere, 0f, crown - 0.04f, -0.01f, w + 0.04f, 0.26f, w + 0.04f));
                pieces.Add(P(S.Cylinder, 0f, crown - 0.1f, 0f, w + 0.05f, 0.06f, w + 0.05f, T.Shade));
                // The beanie's dome tops out at 0.09 above the crown and the bobble starts at
                // 0.065, so the two overlap.
                pieces.Add(P(S.Sphere, 0f, crown + 0.1f, -0.01f, 0.07f, 0.07f, 0.07f, T.Light));
                break;
            // Draws "hair", the one listed top without a case of its own.
            default:
                pieces.Add(P(S.Sphere, 0f, crown - 0.05f, -0.02f, w + 0.02f, 0.2f, w + 0.02f, T.Hair));
                break;
        }
        return new() { ["head"] = pieces.ToArray() };
    }

    /// <summary>
    /// Heights count up from the hip, since the chest node sits at the body's origin. The last arm
    /// is the coat: its capsule runs from -0.18 to 0.5 and hangs over the thighs, while the hoodie
    /// ends at -0.03.
    /// </summary>
    private static ZorodeBodypartPiece[] Chest(string v) => v switch
    {
        "hoodie" =>
        [
            P(S.Capsule, 0f, 0.24f, 0f, 0.46f, 0.54f, 0.32f),
            P(S.Sphere, 0f, 0.5f, -0.12f, 0.3f, 0.14f, 0.14f),
            P(S.Cube, 0f, 0.12f, 0.14f, 0.26f, 0.09f, 0.04f, T.Shade),
            P(S.Cylinder, -0.05f, 0.36f, 0.15f, 0.015f, 0.12f, 0.015f, T.Light),
            P(S.Cylinder, 0.05f, 0.36f, 0.15f, 0.015f, 0.12f, 0.015f, T.Light),
        ],
        "jacket" =>
        [
            P(S.Capsule, 0f, 0.24f, 0f, 0.46f, 0.52f, 0.31f),
            P(S.Cube, 0f, 0.3f, 0.14f, 0.12f, 0.36f, 0.04f, T.Light),
            P(S.Cube, 0f, 0.49f, 0f, 0.36f, 0.06f, 0.22f, T.Shade),
        ],
        "vest" =>
        [
            P(S.Capsule, 0f, 0.24f, 0f, 0.42f, 0.5f, 0.29f),
            P(S.Cube, 0f, 0.32f, 0.13f, 0.1f, 0.3f, 0.04f, T.Light),
            P(S.Sphere, 0f, 0.5f, 0f, 0.14f, 0.08f, 0.12f, T.Skin),
        ],
        "tank" =>
        [
            P(S.Capsule, 0f, 0.22f, 0f, 0.4f, 0.48f, 0.28f),
            P(S.Sphere, 0f, 0.47f, 0.02f, 0.22f, 0.1f, 0.18f, T.Skin),
        ],
        "tracksuit" =>
        [
            P(S.Capsule, 0f, 0.24f, 0f, 0.45f, 0.52f, 0.31f),
            P(S.Cube, -0.2f, 0.26f, 0.06f, 0.03f, 0.4f, 0.08f, T.Light),
            P(S.Cube, 0.2f, 0.26f, 0.06f, 0.03f, 0.4f, 0.08f, T.Light),
            P(S.Cube, 0f, 0.3f, 0.15f, 0.02f, 0.36f, 0.02f, T.Shade),
        ],
        _ =>
        [
            P(S.Capsule, 0f, 0.16f, 0f, 0.5f, 0.68f, 0.33f),
            P(S.Cube, 0f, 0.5f, 0f, 0.4f, 0.08f, 0.26f, T.Shade),
            P(S.Cube, 0f, 0.22f, 0.16f, 0.04f, 0.4f, 0.02f, T.Shade),
        ],
    };

    /// <summary>
    /// Hangs from the shoulder, from 0 down to about -0.4, so it overlaps the hand at -0.35. Vest
    /// and tank use the skin tone, which shows a bare arm.
    /// </summary>
    private static ZorodeBodypartPiece[] Sleeve(string v) => v switch
    {
        "vest" or "tank" => [P(S.Capsule, 0f, -0.2f, 0f, 0.11f, 0.4f, 0.11f, T.Skin)],
        "coat" => [P(S.Capsule, 0f, -0.2f, 0f, 0.15f, 0.42f, 0.15f)],
        "tracksuit" => [P(S.Capsule, 0f, -0.2f, 0f, 0.13f, 0.4f, 0.13f), P(S.Cube, 0f, -0.2f, 0.06f, 0.02f, 0.34f, 0.02f, T.Light)],
        _ => [P(S.Capsule, 0f, -0.2f, 0f, 0.13f, 0.4f, 0.13f)],
    };

    /// <summary>
    /// Apart from the gloves the ball is painted in skin, so on "bare" a change of the hands'
    /// material is not visible.
    /// </summary>
    private static ZorodeBodypartPiece[] Hand(string v) => v switch
    {
        "gloves" => [P(S.Sphere, 0f, 0f, 0f, 0.17f, 0.17f, 0.17f), P(S.Cylinder, 0f, 0.08f, 0f, 0.15f, 0.05f, 0.15f, T.Shade)],
        "wraps" => [P(S.Sphere, 0f, 0f, 0f, 0.14f, 0.14f, 0.14f, T.Skin), P(S.Cylinder, 0f, 0.04f, 0f, 0.15f, 0.07f, 0.15f, T.Light)],
        "knuckles" => [P(S.Sphere, 0f, 0f, 0f, 0.14f, 0.14f, 0.14f, T.Skin), P(S.Cube, 0f, -0.01f, 0.06f, 0.15f, 0.04f, 0.05f)],
        _ => [P(S.Sphere, 0f, 0f, 0f, 0.14f, 0.14f, 0.14f, T.Skin)],
    };

    /// <summary>
    /// The belt is 0.01 wider than the hips; at equal width it would sink into the capsule.
    /// </summary>
    private static ZorodeBodypartPiece[] Hips(string v) => v switch
    {
        "jeans" or "cargo" => [P(S.Capsule, 0f, 0f, 0f, 0.4f, 0.18f, 0.28f), P(S.Cylinder, 0f, 0.06f, 0f, 0.41f, 0.04f, 0.29f, T.Shade)],
        _ => [P(S.Capsule, 0f, 0f, 0f, 0.4f, 0.18f, 0.28f)],
    };

    /// <summary>
    /// Full-length thighs end at -0.29, past the knee at -0.26, which hides the joint when the leg
    /// bends. Shorts stop at -0.18 and a thinner skin piece carries on to -0.27.
    /// </summary>
    private static ZorodeBodypartPiece[] Thigh(string v) => v switch
    {
        "shorts" => [P(S.Capsule, 0f, -0.08f, 0f, 0.18f, 0.2f, 0.18f), P(S.Capsule, 0f, -0.17f, 0f, 0.13f, 0.2f, 0.13f, T.Skin)],
        "cargo" => [P(S.Capsule, 0f, -0.13f, 0f, 0.17f, 0.32f, 0.17f), P(S.Cube, 0f, -0.15f, 0.08f, 0.1f, 0.09f, 0.04f, T.Shade)],
        "trackpants" => [P(S.Capsule, 0f, -0.13f, 0f, 0.16f, 0.32f, 0.16f), P(S.Cube, 0f, -0.13f, 0.075f, 0.02f, 0.28f, 0.02f, T.Light)],
        _ => [P(S.Capsule, 0f, -0.13f, 0f, 0.16f, 0.32f, 0.16f)],
    };

    /// <summary>
    /// Starts 0.02 above the knee and in most variants runs past the ankle at -0.26. The sock
    /// covers -0.13 to -0.25 and closes the gap below its shorter skin piece.
    /// </summary>
    private static ZorodeBodypartPiece[] Shin(string v) => v switch
    {
        "bare" => [P(S.Capsule, 0f, -0.13f, 0f, 0.12f, 0.3f, 0.12f, T.Skin)],
        "socks" => [P(S.Capsule, 0f, -0.1f, 0f, 0.12f, 0.24f, 0.12f, T.Skin), P(S.Cylinder, 0f, -0.19f, 0f, 0.13f, 0.12f, 0.13f, T.Light)],
        "wrapped" => [P(S.Capsule, 0f, -0.13f, 0f, 0.15f, 0.3f, 0.15f), P(S.Cylinder, 0f, -0.2f, 0f, 0.16f, 0.05f, 0.16f, T.Light)],
        _ => [P(S.Capsule, 0f, -0.13f, 0f, 0.15f, 0.3f, 0.15f)],
    };

    /// <summary>
    /// The origin is the ankle. Soles end 0.025 below it, about ground level for an ankle at 0.02,
    /// and the forward offset makes the toes stick out further than the heel.
    /// </summary>
    private static ZorodeBodypartPiece[] Foot(string v) => v switch
    {
        "boots" => [P(S.Cube, 0f, 0.05f, 0.03f, 0.16f, 0.14f, 0.24f), P(S.Cube, 0f, -0.01f, 0.03f, 0.17f, 0.03f, 0.25f, T.Shade)],
        "slides" => [P(S.Cube, 0f, -0.01f, 0.04f, 0.15f, 0.03f, 0.24f), P(S.Cube, 0f, 0.02f, 0.07f, 0.15f, 0.03f, 0.06f, T.Light)],
        "hightops" => [P(S.Cube, 0f, 0.04f, 0.04f, 0.15f, 0.12f, 0.24f), P(S.Cube, 0f, -0.01f, 0.04f, 0.16f, 0.03f, 0.25f, T.Light), P(S.Cube, 0f, 0.06f, 0.16f, 0.05f, 0.06f, 0.01f, T.Light)],
        _ => [P(S.Cube, 0f, 0.03f, 0.04f, 0.15f, 0.08f, 0.24f), P(S.Cube, 0f, -0.01f, 0.04f, 0.16f, 0.03f, 0.25f, T.Light)],
    };
}
