using System.Numerics;
using Raylib_cs;
using SceneryMesh = Zorodes.Engine.Scenery.Mesh;

namespace Zorodes.Engine.Rendering;

/// <summary>Draws primitives and meshes with the lit shaders (unlit with darker wires when they could not be built), billboards unlit.</summary>
internal sealed unsafe class RaylibWorldPainter : IWorldPainter, IDisposable
{
    // Quads per immediate-mode run, well inside rlgl's batch so it never splits a quad.
    private const int BillboardChunk = 1024;

    private readonly RaylibMeshes _meshes = new();
    private readonly RaylibMeshCache _customMeshes = new();
    private Material _material;
    private readonly bool _lit;
    private readonly Shader _shader;
    private readonly ShaderLights _lights;
    private readonly int _colorLocation = -1;
    private bool _blending;
    private bool _warnedNoTextures;
    private bool _disposed;

    public RaylibWorldPainter()
    {
        _material = Raylib.LoadMaterialDefault();
        // One program for shapes and meshes: a shape has no vertex colours, and raylib feeds such a mesh white.
        // A software driver compiles and keeps each program and its variants, so a second one would cost memory.
        _shader = Raylib.LoadShaderFromMemory(VertexColorShaderSource.Vertex, VertexColorShaderSource.Fragment);
        _lit = Raylib.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        if (_lit)
        {
            _lights = new ShaderLights(_shader);
            _material.Shader = _shader;
            _colorLocation = _shader.Locs[(int)ShaderLocationIndex.VertexColor];
        }
        else Log.Warning("[RaylibRenderer] Lit shader did not compile; shapes are drawn unlit with outlines, meshes unlit");
    }

    public int DrawCalls { get; set; }

    /// <summary>
    /// Where sprite textures are uploaded: the screen painter's, handed over by the renderer, so a texture drawn in both
    /// passes has one GPU copy. Until it is set, world sprites are skipped (two caches would fight over each texture).
    /// </summary>
    public RaylibTextureCache? Textures { get; set; }

    public void SetLighting(in SceneLighting lighting)
    {
        if (_lit) _lights.Set(_shader, lighting);
    }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color)
    {
        LeaveBlending();
        ref readonly var mesh = ref _meshes.Get(shape, ShapeDetail.LevelFor(shape, localToWorld, WorldView.current));
        // raylib wants column-vector matrices: ours transposed.
        var m = Matrix4x4.Transpose(localToWorld);
        if (_lit && _colorLocation >= 0)
        {
            // The colour goes in as the shape's vertex colour, the tint stays white: a software driver keeps a copy
            // of the fragment state for every draw whose uniforms change, and vertex input is not part of it.
            var c = stackalloc float[] { Math.Clamp(color.r, 0f, 1f), Math.Clamp(color.g, 0f, 1f), Math.Clamp(color.b, 0f, 1f), Math.Clamp(color.a, 0f, 1f) };
            Rlgl.SetVertexAttributeDefault(_colorLocation, c, (int)ShaderAttributeDataType.Vec4, 4);
            _material.Maps[(int)MaterialMapIndex.Albedo].Color = Raylib_cs.Color.White;
        }
        else _material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        Raylib.DrawMesh(mesh, _material, m);
        DrawCalls++;
        if (_lit) return;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = (color * 0.6f).WithAlpha(color.a).ToRaylib();
        Rlgl.EnableWireMode();
        Raylib.DrawMesh(mesh, _material, m);
        Rlgl.DisableWireMode();
        DrawCalls++;
    }

    public void DrawMesh(SceneryMesh mesh, in Matrix4x4 localToWorld, Color tint)
    {
        if (mesh.IsDestroyed || !_customMeshes.TryGet(mesh, out var gpu)) return;
        LeaveBlending();
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = tint.ToRaylib();
        Raylib.DrawMesh(gpu, _material, Matrix4x4.Transpose(localToWorld));
        DrawCalls++;
    }

    public void DrawBillboards(ReadOnlySpan<Billboard> billboards)
    {
        if (billboards.Length == 0) return;
        var view = WorldView.current;
        Vector3 right = view.isValid ? view.right : Vector3.UnitX, up = view.isValid ? view.up : Vector3.UnitY;
        EnterBlending();
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        for (var start = 0; start < billboards.Length; start += BillboardChunk)
        {
            var chunk = billboards.Slice(start, Math.Min(BillboardChunk, billboards.Length - start));
            Rlgl.CheckRenderBatchLimit(chunk.Length * 4);
            Rlgl.Begin(DrawMode.Quads);
            foreach (ref readonly var b in chunk)
            {
                var c = b.color.ToRaylib();
                var r = right * (b.size * 0.5f);
                var u = up * (b.size * 0.5f);
                Rlgl.Color4ub(c.R, c.G, c.B, c.A);
                Vertex(b.position - r - u);
                Vertex(b.position + r - u);
                Vertex(b.position + r + u);
                Vertex(b.position - r + u);
            }
            Rlgl.End();
            DrawCalls++;
        }
        Rlgl.SetTexture(0);
    }

    public void DrawTexturedQuad(Texture2D texture, in WorldQuad quad, Vector2 uvMin, Vector2 uvMax, Color tint)
    {
        if (tint.a <= 0f) return;
        if (Textures is not { } cache)
        {
            if (!_warnedNoTextures) Log.Warning("[RaylibRenderer] World painter has no texture cache; sprites in the world are not drawn");
            _warnedNoTextures = true;
            return;
        }
        if (!cache.TryGet(texture, out var native)) return;
        EnterBlending();
        var c = tint.ToRaylib();
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(native.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // Uploaded rows start at the top, our v at the bottom.
        Corner(quad.bottomLeft, uvMin.X, uvMin.Y);
        Corner(quad.bottomRight, uvMax.X, uvMin.Y);
        Corner(quad.topRight, uvMax.X, uvMax.Y);
        Corner(quad.topLeft, uvMin.X, uvMax.Y);
        Rlgl.End();
        Rlgl.SetTexture(0);
        DrawCalls++;

        static void Corner(Vector3 p, float u, float v)
        {
            Rlgl.TexCoord2f(u, 1f - v);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
    }

    public void EndPass() => LeaveBlending();

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _meshes.Dispose();
        _customMeshes.Dispose();
        // Unloading a material also unloads its shader when it is not the default one.
        Raylib.UnloadMaterial(_material);
    }

    private static void Vertex(Vector3 p) => Rlgl.Vertex3f(p.X, p.Y, p.Z);

    // Blended quads overlap each other: they test depth against the scene but don't write it, and show both sides.
    // The switch is kept across consecutive quads so sprites sharing a texture stay in one batch.
    private void EnterBlending()
    {
        if (_blending) return;
        _blending = true;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
    }

    private void LeaveBlending()
    {
        if (!_blending) return;
        _blending = false;
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    /// <summary>Where a lit shader takes the sun, so each shader is told the same light.</summary>
    private readonly struct ShaderLights(Shader shader)
    {
        private readonly int _toLight = Raylib.GetShaderLocation(shader, "toLight");
        private readonly int _lightColor = Raylib.GetShaderLocation(shader, "lightColor");
        private readonly int _ambient = Raylib.GetShaderLocation(shader, "ambient");

        public void Set(Shader target, in SceneLighting lighting)
        {
            var c = lighting.LightColor;
            Raylib.SetShaderValue(target, _toLight, lighting.ToLight, ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(target, _lightColor, new Vector3(c.r, c.g, c.b), ShaderUniformDataType.Vec3);
            Raylib.SetShaderValue(target, _ambient, lighting.Ambient, ShaderUniformDataType.Float);
        }
    }
}
