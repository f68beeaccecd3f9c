namespace Zorodes.Engine.Rendering;

/// <summary>GLSL for flat-coloured shapes lit by one sun: ambient plus a diffuse term, per pixel.</summary>
internal static class LitShaderSource
{
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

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

    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        out vec4 finalColor;

        """ + Lighting + """
        void main()
        {
            finalColor = vec4(colDiffuse.rgb * shade(fragNormal), colDiffuse.a);
        }
        """;
}
