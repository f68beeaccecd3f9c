namespace Zorodes.Engine.Rendering;

/// <summary>GLSL shading by one sun: ambient plus a diffuse term, per pixel.</summary>
internal static class LitShaderSource
{
    /// <summary>The sun and ambient uniforms and the shading term every lit fragment shader shares.</summary>
    public const string Lighting = """
        uniform vec4 colDiffuse;
        uniform vec3 toLight;
        uniform vec3 lightColor;
        uniform float ambient;
        vec3 shade(vec3 normal)
        {
            vec3 n = normalize(normal);
            float diffuse = max(dot(n, toLight), 0.0);
            // A little sky from above keeps unlit sides apart from each other.
            float sky = 0.08 * n.y;
            return vec3(ambient + sky) + lightColor * diffuse * (1.0 - ambient);
        }

        """;
}
