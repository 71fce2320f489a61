/*
 * Compiles one variant of the quad shader and, in Use, makes it current with the transform from
 * view pixels to clip space. The attribute locations in the vertex source must match those that
 * QuadBuffer describes. Use has to come before the draw call it is meant for.
 */
using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>
/// Draws premultiplied texels. Grey and flash have a variant of their own, so that other batches do not pay for them.
/// </summary>
sealed class QuadShader
{
    const string VertexSource = """
        layout(location = 0) in vec4 corner;
        layout(location = 1) in vec4 cornerColor;
        layout(location = 2) in vec4 cornerFlash;
        layout(location = 3) in float cornerGrey;
        uniform vec4 toClip;
        out vec2 uv;
        flat out vec4 color;
        flat out vec4 flash;
        flat out float grey;

        void main()
        {
            gl_Position = vec4(corner.xy * toClip.xy + toClip.zw, 0.0, 1.0);
            uv = corner.zw;
            color = cornerColor;
            flash = cornerFlash;
            grey = cornerGrey;
        }
        """;

    /// <summary>
    /// Grey comes before flash, so that the flash keeps its own colour. Flash is multiplied by the
    /// texel's alpha to stay premultiplied, which leaves transparent texels transparent.
    /// </summary>
    const string FragmentSource = """
        uniform sampler2D page;
        in vec2 uv;
        flat in vec4 color;
        flat in vec4 flash;
        flat in float grey;
        out vec4 result;

        void main()
        {
            // The bias keeps the full-size texels down to half size, where they still look sharper than the first mipmap.
            result = texture(page, uv, -0.6) * color;
        #ifdef EFFECTS
            result.rgb = mix(result.rgb, vec3(dot(result.rgb, vec3(0.299, 0.587, 0.114))), grey);
            result.rgb = mix(result.rgb, flash.rgb * result.a, flash.a);
        #endif
        }
        """;

    readonly Shader shader;
    readonly int toClip;

    public QuadShader(bool hasEffects)
    {
        // GLSL wants the version before all else, so the sources carry none and get it here.
        var header = hasEffects ? "#version 330\n#define EFFECTS\n" : "#version 330\n";
        shader = LoadShaderFromMemory(header + VertexSource, header + FragmentSource);
        toClip = GetShaderLocation(shader, "toClip");
    }

    public void Use(Vector2 targetSize, Vector2 viewOffset)
    {
        // Clip space runs from -1 to 1 with y upwards, hence the negative y. In a target 1000 wide
        // with an offset of 100, x = 0 lands at 100 * 0.002 - 1 = -0.8.
        var scale = new Vector2(2, -2) / targetSize;
        var origin = viewOffset * scale + new Vector2(-1, 1);
        SetShaderValue(shader, toClip, new Vector4(scale, origin.X, origin.Y), ShaderUniformDataType.Vec4);
        Rlgl.EnableShader(shader.Id);
    }
}
