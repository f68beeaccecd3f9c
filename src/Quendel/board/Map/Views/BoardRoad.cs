namespace Map.Views;

/// <summary>
/// The road the tiles lie on: asphalt following the ring, kerbs on both sides, dashed lane marks between the plots,
/// paved corners and a chequered start line by the first tile. One merged mesh, built when a board is laid out.
/// </summary>
public static class BoardRoad
{
    public const string ObjectName = "Road";

    private const float Thick = 0.02f;
    private const float KerbWidth = 0.14f;
    private const float KerbHeight = 0.06f;

    private static readonly Color Asphalt = Color.FromHex("#343B52");
    private static readonly Color Kerb = Color.FromHex("#A9B1C2");
    private static readonly Color Lane = Color.FromHex("#F5F7FA");
    private static readonly Color Plaza = Color.FromHex("#6B7590");
    private static readonly Color StartPlaza = Color.FromHex("#C99A2E");
    private static readonly Color Frame = MapTileVisuals.Navy;
    private static readonly Mesh UnitBox = MeshBuilder.Box(Vector3.One);

    /// <summary>
    /// Lays the road under <paramref name="plots"/> (ring order, in the parent's XZ plane) as a child of
    /// <paramref name="parent"/>; <paramref name="plotSize"/> is a plot's width. Null for fewer than two plots.
    /// </summary>
    public static GameObject? Build(Transform parent, IReadOnlyList<Vector2> plots, float plotSize, GameObject? reuse = null)
    {
        var mesh = BuildMesh(plots, plotSize);
        // A board laid out again keeps its one road object and swaps the mesh, so no stale road lingers a frame.
        var filter = reuse is { IsDestroyed: false } ? reuse.GetComponent<MeshFilter>() : null;
        if (filter is not null)
        {
            if (filter.mesh is { } old && old != mesh) EngineObject.Destroy(old);
            filter.mesh = mesh;
            reuse!.SetActive(mesh is not null);
            return reuse;
        }
        if (mesh is null) return null;
        var go = new GameObject(ObjectName);
        go.transform.SetParent(parent, false);
        go.AddComponent<MeshFilter>().mesh = mesh;
        go.AddComponent<CustomMeshRenderer>();
        return go;
    }

    public static Mesh? BuildMesh(IReadOnlyList<Vector2> plots, float plotSize)
    {
        if (plots.Count < 2) return null;
        if (!(plotSize > 0f))
        {
            Log.Warning($"[BoardRoad] Bad plot size {plotSize}; using 1");
            plotSize = 1f;
        }
        var parts = new List<(Mesh, Matrix4x4, Color)>();
        var half = plotSize * 0.68f;
        var n = plots.Count;
        var step = Vector2.Distance(plots[0], plots[1]);
        // A ring closes when its last plot sits next to its first.
        var closed = n > 2 && Vector2.Distance(plots[n - 1], plots[0]) <= step * 1.6f;
        var segments = closed ? n : n - 1;

        for (var i = 0; i < segments; i++)
        {
            var a = plots[i];
            var b = plots[(i + 1) % n];
            var len = Vector2.Distance(a, b);
            if (len < 1e-4f) continue;
            Strip(parts, (a + b) / 2f, b - a, len + 2f * half, 2f * half, 0f, Thick, Asphalt);
        }

        var corners = new bool[n];
        for (var i = 0; i < n; i++) corners[i] = IsCorner(plots, i, closed);

        if (!Kerbs(parts, plots, half))
            for (var i = 0; i < segments; i++)
            {
                var a = plots[i];
                var b = plots[(i + 1) % n];
                var dir = Direction(b - a);
                var side = new Vector2(-dir.Y, dir.X);
                var len = Vector2.Distance(a, b);
                for (var s = -1; s <= 1; s += 2)
                    Strip(parts, (a + b) / 2f + side * s * (half + KerbWidth / 2f), dir, len, KerbWidth, 0f, KerbHeight, Kerb);
            }

        // Dashed lanes run beside the plots on both sides; corners stay clear for their paving.
        for (var i = 0; i < segments; i++)
        {
            var a = plots[i];
            var b = plots[(i + 1) % n];
            var len = Vector2.Distance(a, b);
            if (len < 1e-4f) continue;
            var dir = (b - a) / len;
            var side = new Vector2(-dir.Y, dir.X);
            var from = corners[i] ? half : 0f;
            var to = corners[(i + 1) % n] ? len - half : len;
            const float dash = 0.34f, gap = 0.26f;
            for (var t = from + gap / 2f; t + dash <= to; t += dash + gap)
            for (var s = -1; s <= 1; s += 2)
                Strip(parts, a + dir * (t + dash / 2f) + side * s * (half - 0.17f), dir, dash, 0.07f, Thick / 2f, 0.012f, Lane);
        }

        for (var i = 0; i < n; i++)
        {
            var p = plots[i];
            if (corners[i] || i == 0) Strip(parts, p, Vector2.UnitX, 2f * half, 2f * half, Thick, 0.003f, i == 0 ? StartPlaza : Plaza);
            // A dark frame under each tile makes it read as a plot set into the road.
            Strip(parts, p, Vector2.UnitX, plotSize + 0.12f, plotSize + 0.12f, Thick / 2f, 0.016f, Frame);
        }

        StartLine(parts, plots, half, plotSize);
        return MeshCombiner.Combine(parts);
    }

    private static bool IsCorner(IReadOnlyList<Vector2> plots, int i, bool closed)
    {
        var n = plots.Count;
        if (!closed && (i == 0 || i == n - 1)) return false;
        var before = Direction(plots[i] - plots[(i - 1 + n) % n]);
        var after = Direction(plots[(i + 1) % n] - plots[i]);
        return Vector2.Dot(before, after) < 0.9f;
    }

    // A rectangular ring gets one kerb along each outer and inner edge; any other layout gets kerbs per segment.
    private static bool Kerbs(List<(Mesh, Matrix4x4, Color)> parts, IReadOnlyList<Vector2> plots, float half)
    {
        var min = plots[0];
        var max = plots[0];
        foreach (var p in plots)
        {
            min = Vector2.Min(min, p);
            max = Vector2.Max(max, p);
        }
        var size = max - min;
        if (size.X <= 4f * half || size.Y <= 4f * half) return false;
        const float eps = 0.01f;
        foreach (var p in plots)
        {
            var onEdge = MathF.Abs(p.X - min.X) < eps || MathF.Abs(p.X - max.X) < eps || MathF.Abs(p.Y - min.Y) < eps || MathF.Abs(p.Y - max.Y) < eps;
            if (!onEdge) return false;
        }
        var centre = (min + max) / 2f;
        foreach (var (offset, grow) in new[] { (half + KerbWidth / 2f, 1f), (half + KerbWidth / 2f, -1f) })
        {
            var w = size.X + 2f * grow * offset;
            var d = size.Y + 2f * grow * offset;
            var length = grow > 0f ? KerbWidth : -KerbWidth;
            Strip(parts, centre + new Vector2(0f, d / 2f), Vector2.UnitX, w + length, KerbWidth, 0f, KerbHeight, Kerb);
            Strip(parts, centre - new Vector2(0f, d / 2f), Vector2.UnitX, w + length, KerbWidth, 0f, KerbHeight, Kerb);
            Strip(parts, centre + new Vector2(w / 2f, 0f), Vector2.UnitY, d + length, KerbWidth, 0f, KerbHeight, Kerb);
            Strip(parts, centre - new Vector2(w / 2f, 0f), Vector2.UnitY, d + length, KerbWidth, 0f, KerbHeight, Kerb);
        }
        return true;
    }

    // Black and white squares across the road in the gap between the first plot and the second.
    private static void StartLine(List<(Mesh, Matrix4x4, Color)> parts, IReadOnlyList<Vector2> plots, float half, float plotSize)
    {
        var a = plots[0];
        var b = plots[1];
        var len = Vector2.Distance(a, b);
        if (len < 1e-4f) return;
        var dir = (b - a) / len;
        var side = new Vector2(-dir.Y, dir.X);
        var gap = MathF.Max(0.1f, len - plotSize - 0.12f);
        var centre = a + dir * (len / 2f);
        var cells = Math.Max(4, (int)MathF.Round(2f * half / (gap / 2f)));
        var cell = 2f * half / cells;
        for (var row = 0; row < 2; row++)
        for (var c = 0; c < cells; c++)
        {
            var at = centre + dir * ((row - 0.5f) * gap / 2f) + side * (-half + cell * (c + 0.5f));
            Strip(parts, at, dir, gap / 2f, cell, Thick / 2f, 0.014f, (row + c) % 2 == 0 ? Lane : MapTileVisuals.Navy);
        }
    }

    private static Vector2 Direction(Vector2 d) => d.LengthSquared() > 1e-8f ? Vector2.Normalize(d) : Vector2.UnitX;

    // A box lying on the ground: centre and direction in XZ, its length along the direction, its bottom at y.
    private static void Strip(List<(Mesh, Matrix4x4, Color)> parts, Vector2 centre, Vector2 along, float length, float width, float y, float height, Color color)
    {
        var dir = Direction(along);
        var angle = MathF.Atan2(-dir.Y, dir.X);
        var m = Matrix4x4.CreateScale(length, height, width) * Matrix4x4.CreateRotationY(angle) *
                Matrix4x4.CreateTranslation(centre.X, y + height / 2f, centre.Y);
        parts.Add((UnitBox, m, color));
    }
}
