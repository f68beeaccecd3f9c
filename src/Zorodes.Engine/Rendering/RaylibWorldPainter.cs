using System.Numerics;
using Raylib_cs;

namespace Zorodes.Engine.Rendering;

/// <summary>Draws primitives with the lit shader, or unlit with darker wires when the shader could not be built.</summary>
internal sealed unsafe class RaylibWorldPainter : IWorldPainter, IDisposable
{
    private readonly RaylibMeshes _meshes = new();
    private Material _material;
    private readonly bool _lit;
    private readonly Shader _shader;
    private readonly int _toLightLoc;
    private readonly int _lightColorLoc;
    private readonly int _ambientLoc;
    private bool _disposed;

    public RaylibWorldPainter()
    {
        _material = Raylib.LoadMaterialDefault();
        _shader = Raylib.LoadShaderFromMemory(LitShaderSource.Vertex, LitShaderSource.Fragment);
        _lit = Raylib.IsShaderValid(_shader) && _shader.Id != Rlgl.GetShaderIdDefault();
        if (!_lit)
        {
            Log.Warning("[RaylibRenderer] Lit shader did not compile; shapes are drawn unlit with outlines");
            return;
        }
        _toLightLoc = Raylib.GetShaderLocation(_shader, "toLight");
        _lightColorLoc = Raylib.GetShaderLocation(_shader, "lightColor");
        _ambientLoc = Raylib.GetShaderLocation(_shader, "ambient");
        _material.Shader = _shader;
    }

    public int DrawCalls { get; set; }

    public void SetLighting(in SceneLighting lighting)
    {
        if (!_lit) return;
        var c = lighting.LightColor;
        Raylib.SetShaderValue(_shader, _toLightLoc, lighting.ToLight, ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _lightColorLoc, new Vector3(c.r, c.g, c.b), ShaderUniformDataType.Vec3);
        Raylib.SetShaderValue(_shader, _ambientLoc, lighting.Ambient, ShaderUniformDataType.Float);
    }

    public void DrawPrimitive(PrimitiveShape shape, in Matrix4x4 localToWorld, Color color)
    {
        ref readonly var mesh = ref _meshes.Get(shape);
        // raylib wants column-vector matrices: ours transposed.
        var m = Matrix4x4.Transpose(_meshes.Offset(shape) * localToWorld);
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = color.ToRaylib();
        Raylib.DrawMesh(mesh, _material, m);
        DrawCalls++;
        if (_lit) return;
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = (color * 0.6f).WithAlpha(color.a).ToRaylib();
        Rlgl.EnableWireMode();
        Raylib.DrawMesh(mesh, _material, m);
        Rlgl.DisableWireMode();
        DrawCalls++;
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _meshes.Dispose();
        // Unloading the material also unloads its shader when it is not the default one.
        Raylib.UnloadMaterial(_material);
    }
}
