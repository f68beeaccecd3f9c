/*
 * Maps each custom mesh to a slot holding its GPU copy. The slot hangs on the mesh's BackendData
 * for quick lookup and also sits in this cache's list, so it can still be freed once the mesh is
 * gone. TryGet finds or creates the slot, rebuilds it when versions differ, and now and then
 * sweeps out dead ones. Uploading and unloading need the window's GL context, so Dispose must run
 * before the window closes.
 */
using System.Numerics;
using Raylib_cs;
using RlMesh = Raylib_cs.Mesh;
using SceneryMesh = Zorodes.Engine.Scenery.Mesh;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// GPU copies of custom meshes: uploaded on first draw, again only when the mesh's version moved, and freed when
/// the mesh is destroyed or collected (swept every few hundred frames).
/// </summary>
internal sealed class RaylibMeshCache : IDisposable
{
    /// <summary>
    /// Counted in TryGet calls, not frames: at 100 custom meshes a frame, a sweep comes about every
    /// 41 frames.
    /// </summary>
    private const int SweepEveryDraws = 4096;

    private readonly List<Slot> _slots = new();
    private int _drawsSinceSweep;

    public int UploadCount { get; private set; }
    public int LiveCount => _slots.Count;

    /// <summary>The GPU mesh for <paramref name="mesh"/>, or false when it has nothing drawable (logged once per version).</summary>
    public bool TryGet(SceneryMesh mesh, out RlMesh gpu)
    {
        if (++_drawsSinceSweep >= SweepEveryDraws) Sweep();
        // A slot made by another cache holds that cache's GPU handles, so it is replaced, not
        // reused.
        if (mesh.BackendData is not Slot slot || slot.Owner != this)
        {
            slot = new Slot(this, mesh);
            mesh.BackendData = slot;
            _slots.Add(slot);
        }
        if (slot.Version != mesh.version) Upload(slot, mesh);
        gpu = slot.Gpu;
        return slot.Drawable;
    }

    public void Dispose()
    {
        foreach (var s in _slots) s.Unload();
        _slots.Clear();
    }

    private void Upload(Slot slot, SceneryMesh mesh)
    {
        slot.Unload();
        // Recorded before validation, so a bad or empty mesh is not tried again, nor its warning
        // repeated, until its version changes.
        slot.Version = mesh.version;
        var problem = mesh.Validate();
        if (problem is not null)
        {
            Log.Warning($"[RaylibRenderer] Mesh '{mesh.name}' not drawn: {problem}");
            return;
        }
        if (mesh.triangleCount == 0) return;
        slot.Gpu = Build(mesh);
        Raylib.UploadMesh(ref slot.Gpu, false);
        slot.Drawable = true;
        UploadCount++;
    }

    private static RlMesh Build(SceneryMesh mesh)
    {
        var src = mesh.vertices;
        var tri = mesh.triangles;
        var normals = mesh.normals.Length == src.Length ? mesh.normals : null;
        if (normals is null)
        {
            // Normals are worked out on a copy, leaving the caller's mesh and its version
            // untouched.
            var copy = mesh.Copy();
            copy.RecalculateNormals();
            normals = copy.normals;
        }
        var colors = mesh.colors;
        // 16-bit indices reach 65535 vertices; past that every triangle gets its own three vertices.
        var indexed = src.Length <= ushort.MaxValue;
        // With 70,000 vertices and 100,000 triangles, the unindexed path writes 300,000 vertices.
        var count = indexed ? src.Length : tri.Length;
        var gpu = new RlMesh(count, tri.Length / 3);
        gpu.AllocVertices();
        gpu.AllocNormals();
        gpu.AllocColors();
        var pos = gpu.VerticesAs<Vector3>();
        var nor = gpu.NormalsAs<Vector3>();
        var col = gpu.ColorsAs<Raylib_cs.Color>();
        for (var i = 0; i < count; i++)
        {
            var v = indexed ? i : tri[i];
            pos[i] = src[v];
            nor[i] = normals[v];
            col[i] = colors.Length == src.Length ? colors[v].ToRaylib() : new Raylib_cs.Color(255, 255, 255, 255);
        }
        if (indexed)
        {
            gpu.AllocIndices();
            var idx = gpu.IndicesAs<ushort>();
            for (var i = 0; i < tri.Length; i++) idx[i] = (ushort)tri[i];
        }
        return gpu;
    }

    private void Sweep()
    {
        _drawsSinceSweep = 0;
        // Runs backwards because removal moves the last slot into the gap; that slot has already
        // been checked.
        for (var i = _slots.Count - 1; i >= 0; i--)
        {
            var s = _slots[i];
            if (s.Mesh.TryGetTarget(out var m) && !m.IsDestroyed) continue;
            s.Unload();
            _slots[i] = _slots[^1];
            _slots.RemoveAt(_slots.Count - 1);
        }
    }

    private sealed class Slot(RaylibMeshCache owner, SceneryMesh mesh)
    {
        public readonly RaylibMeshCache Owner = owner;
        /// <summary>
        /// Weak, so the cache's list doesn't keep a dropped mesh alive.
        /// </summary>
        public readonly WeakReference<SceneryMesh> Mesh = new(mesh);
        public RlMesh Gpu;
        /// <summary>
        /// Differs from an ordinary mesh version, so the first TryGet uploads.
        /// </summary>
        public int Version = int.MinValue;
        public bool Drawable;

        public void Unload()
        {
            // Drawable is true only while Gpu holds an uploaded mesh, so repeated calls free it
            // once.
            if (!Drawable) return;
            Raylib.UnloadMesh(Gpu);
            Gpu = default;
            Drawable = false;
        }
    }
}
