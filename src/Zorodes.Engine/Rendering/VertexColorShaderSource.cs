/*
 * Pairs a vertex stage with a fragment stage that reads its fragNormal and fragColor outputs by
 * name, so both strings must change together.
 */
namespace Zorodes.Engine.Rendering;

/// <summary>GLSL for shapes and meshes: the sun and ambient, with vertex colours (white on a shape) times the tint.</summary>
internal static class VertexColorShaderSource
{
    /// <summary>
    /// The normal enters with w = 0, so a translation in matNormal has no effect on it.
    /// </summary>
    public const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        in vec4 vertexColor;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec4 fragColor;
        void main()
        {
            fragNormal = normalize(vec3(matNormal * vec4(vertexNormal, 0.0)));
            fragColor = vertexColor;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// The spliced Lighting text has to declare colDiffuse and shade, and precedes main because
    /// GLSL needs declarations before use. Only rgb is shaded; alpha stays tint times vertex alpha.
    /// </summary>
    public const string Fragment = """
        #version 330
        in vec3 fragNormal;
        in vec4 fragColor;
        out vec4 finalColor;

        """ + LitShaderSource.Lighting + """
        void main()
        {
            vec4 albedo = colDiffuse * fragColor;
            finalColor = vec4(albedo.rgb * shade(fragNormal), albedo.a);
        }
        """;
}
