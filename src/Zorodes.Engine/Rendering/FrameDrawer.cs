using System.Numerics;
using System.Runtime.CompilerServices;

namespace Zorodes.Engine.Rendering;

/// <summary>
/// One frame's walk, the same for every back end: cameras by depth, each drawing the renderers in its view
/// (opaque first, then transparent by sorting layer and order, far to near within one order), then the screen drawables by sort order.
/// Works from the registry and reused buffers, so a frame allocates nothing.
/// </summary>
internal sealed class FrameDrawer
{
    private static readonly Comparison<CameraEntry> ByDepth = static (x, y) => x.CompareTo(y);
    private static readonly Comparison<ScreenEntry> BySortOrder = static (x, y) => x.CompareTo(y);
    private static readonly Comparison<TransparentEntry> BackToFront = static (x, y) => x.CompareTo(y);

    private CameraEntry[] _cameras = new CameraEntry[4];
    private ScreenEntry[] _screen = new ScreenEntry[16];
    private TransparentEntry[] _transparent = new TransparentEntry[16];
    private int _cameraCount;
    private int _screenCount;
    private RegistryList<IScreenDrawable>? _screenList;
    private int _screenVersion;

    /// <summary>Cameras of the last frame in the order they drew.</summary>
    public int CameraCount => _cameraCount;

    public Camera CameraAt(int i) => _cameras[i].Camera;

    // The frame's own walk: optimized from the first call, so a first fight or screen is not drawn by unoptimized code
    // for as long as the runtime takes to recompile it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public RenderStats Draw(IFrameTarget target)
    {
        target.BeginFrame(Camera.DefaultBackground);
        CollectCameras();
        var lighting = SceneLighting.FromRegistry();
        int drawn = 0, culled = 0;
        for (var i = 0; i < _cameraCount; i++)
        {
            var cam = _cameras[i].Camera;
            var view = cam.worldToCameraMatrix;
            var proj = cam.projectionMatrix;
            target.BeginCamera(cam, view, proj, lighting);
            WorldView.current = new WorldView(cam);
            try { DrawWorld(cam, view * proj, target.WorldPainter, ref drawn, ref culled); }
            finally
            {
                target.WorldPainter.EndPass();
                WorldView.current = default;
            }
            target.EndCamera();
        }

        CollectScreenDrawables();
        target.BeginScreen();
        var painter = target.ScreenPainter;
        for (var i = 0; i < _screenCount; i++)
        {
            var d = _screen[i].Drawable;
            try { d.Draw(painter); }
            catch (Exception ex) { World.ReportException(ex, $"[{d.GetType().Name}] Draw"); }
        }
        target.EndScreen();
        return new RenderStats(_cameraCount, drawn, culled, _screenCount, target.DrawCalls);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void DrawWorld(Camera cam, in Matrix4x4 worldToClip, IWorldPainter painter, ref int drawn, ref int culled)
    {
        var frustum = new Frustum(worldToClip);
        var mask = cam.cullingMask;
        var camPos = cam.transform.position;
        var camFwd = cam.transform.forward;
        var renderers = RenderRegistry.Renderers;
        var transparentCount = 0;
        // Indexing the live list: a renderer disabled mid-walk just drops out, it never throws.
        for (var i = 0; i < renderers.Count; i++)
        {
            var r = renderers[i];
            if ((mask & (1 << (r.gameObject.layer & 31))) == 0) continue;
            var bounded = r.TryGetBoundingSphere(out var center, out var radius);
            if (bounded && !frustum.Intersects(center, radius))
            {
                culled++;
                continue;
            }
            if (r.isTransparent)
            {
                if (transparentCount == _transparent.Length) Array.Resize(ref _transparent, transparentCount * 2);
                var at = bounded ? center : r.transform.position;
                var (layer, order) = r is ISortingKey key ? (key.SortingLayerValue, key.SortingOrder) : (0, 0);
                _transparent[transparentCount++] = new TransparentEntry(r, layer, order, Vector3.Dot(at - camPos, camFwd));
                continue;
            }
            DrawOne(r, painter);
            drawn++;
        }
        if (transparentCount == 0) return;
        var span = _transparent.AsSpan(0, transparentCount);
        span.Sort(BackToFront);
        foreach (ref var t in span)
        {
            DrawOne(t.Renderer, painter);
            t = default;
        }
        drawn += transparentCount;
    }

    private static void DrawOne(Renderer r, IWorldPainter painter)
    {
        try { r.Draw(painter); }
        catch (Exception ex) { World.ReportException(ex, $"[{r.GetType().Name}] Draw on '{r.name}'"); }
    }

    private void CollectCameras()
    {
        var list = RenderRegistry.Cameras;
        if (_cameras.Length < list.Count) _cameras = new CameraEntry[Math.Max(list.Count, _cameras.Length * 2)];
        Array.Clear(_cameras, 0, _cameraCount);
        _cameraCount = list.Count;
        for (var i = 0; i < _cameraCount; i++) _cameras[i] = new CameraEntry(list[i], list.JoinedAt(i), list[i].depth);
        SortIfNeeded(_cameras.AsSpan(0, _cameraCount), ByDepth);
    }

    private void CollectScreenDrawables()
    {
        var list = RenderRegistry.ScreenDrawables;
        if (ReferenceEquals(list, _screenList) && list.Version == _screenVersion && list.Count == _screenCount)
        {
            // The same drawables as last frame: they stay in last frame's order with their orders read afresh, so a
            // frame where no order changed checks the order once instead of sorting the join order over again.
            for (var i = 0; i < _screenCount; i++)
            {
                ref var e = ref _screen[i];
                e = e with { Order = e.Drawable.SortOrder };
            }
            SortIfNeeded(_screen.AsSpan(0, _screenCount), BySortOrder);
            return;
        }
        if (_screen.Length < list.Count) _screen = new ScreenEntry[Math.Max(list.Count, _screen.Length * 2)];
        Array.Clear(_screen, 0, _screenCount);
        _screenCount = list.Count;
        for (var i = 0; i < _screenCount; i++) _screen[i] = new ScreenEntry(list[i], list.JoinedAt(i), list[i].SortOrder);
        SortIfNeeded(_screen.AsSpan(0, _screenCount), BySortOrder);
        _screenList = list;
        _screenVersion = list.Version;
    }

    /// <summary>
    /// Sorts a made-up list of transparent entries as a crowded scene's frame would, for <see cref="Tasks.CodeWarmUp"/>:
    /// the sort over this value type is compiled on its first use, which a fight's first hit otherwise pays for.
    /// </summary>
    internal static void WarmTransparentSort()
    {
        // Longer than the sort's insertion run, and reversed, so the partitioning code is compiled as well.
        var entries = new TransparentEntry[40];
        for (var i = 0; i < entries.Length; i++) entries[i] = new TransparentEntry(null!, 0, entries.Length - i, i);
        Array.Resize(ref entries, entries.Length * 2);
        SortIfNeeded(entries.AsSpan(0, 40), BackToFront);
    }

    // Orders rarely change between frames; checking first skips the sort on most of them.
    private static void SortIfNeeded<T>(Span<T> span, Comparison<T> order)
    {
        for (var i = 1; i < span.Length; i++)
        {
            if (order(span[i - 1], span[i]) <= 0) continue;
            span.Sort(order);
            return;
        }
    }

    private readonly record struct CameraEntry(Camera Camera, long Joined, float Depth)
    {
        public int CompareTo(CameraEntry other)
        {
            var c = Depth.CompareTo(other.Depth);
            return c != 0 ? c : Joined.CompareTo(other.Joined);
        }
    }

    private readonly record struct ScreenEntry(IScreenDrawable Drawable, long Joined, int Order)
    {
        public int CompareTo(ScreenEntry other)
        {
            var c = Order.CompareTo(other.Order);
            return c != 0 ? c : Joined.CompareTo(other.Joined);
        }
    }

    // Sorting layer, then order in layer, then farthest first: a higher order draws over a lower one wherever it is.
    private record struct TransparentEntry(Renderer Renderer, int Layer, int Order, float Distance)
    {
        public readonly int CompareTo(TransparentEntry other)
        {
            var c = Layer.CompareTo(other.Layer);
            if (c != 0) return c;
            c = Order.CompareTo(other.Order);
            return c != 0 ? c : other.Distance.CompareTo(Distance);
        }
    }
}
