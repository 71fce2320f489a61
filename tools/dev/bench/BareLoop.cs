/*
 * Measures what drawing costs without the engine's own renderer. Capture has the engine paint its
 * quads into a list and uploads the texture pages they use; DrawFrame can then replay that list as
 * often as needed. Both need an open Raylib window, and Capture must come first.
 */
using Raylib_cs;

namespace OrchardKeep.Dev;

/// <summary>The yardstick for drawing: a frame's finished quads, replayed through Raylib's own batch and shader.</summary>
sealed unsafe class BareLoop : IDisposable
{
    readonly DrawList list = new();
    readonly Dictionary<TexturePage, uint> textures = [];

    /// <summary>Takes the quads that the engine would draw now.</summary>
    public void Capture()
    {
        Painter.Paint(list);
        // Pages uploaded by an earlier Capture keep their texture, so only new ones cost an
        // upload.
        foreach (var page in list.Pages.Where(page => !textures.ContainsKey(page)))
        {
            // The pixels stay pinned while Raylib reads them through the raw pointer, and are
            // released only after the upload.
            fixed (byte* pixels = page.GetPixels())
                textures[page] = Rlgl.LoadTexture(pixels, page.Width, page.Height, FormatOf(page), 1);
            page.ReleasePixels();
            Rlgl.TextureParameters(textures[page], Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
            Rlgl.TextureParameters(textures[page], Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        }
    }

    static PixelFormat FormatOf(TexturePage page) =>
        page.BytesPerTexel == 2 ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8;

    public void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        // The quads' colours are blended as already multiplied by their alpha.
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        foreach (ref readonly var quad in list.Quads)
        {
            Rlgl.SetTexture(textures[list.Pages[quad.Page]]);
            Rlgl.Begin(DrawMode.Quads);
            // Red sits in the lowest byte and alpha in the highest, so 0xFF0000FF is opaque red.
            Rlgl.Color4ub((byte)quad.Color, (byte)(quad.Color >> 8), (byte)(quad.Color >> 16), (byte)(quad.Color >> 24));
            foreach (var corner in (ReadOnlySpan<Corner>)[quad.A, quad.B, quad.C, quad.D])
            {
                Rlgl.TexCoord2f(corner.Uv.X, corner.Uv.Y);
                Rlgl.Vertex2f(corner.Position.X, corner.Position.Y);
            }

            Rlgl.End();
        }

        Raylib.EndBlendMode();
        Raylib.EndDrawing();
    }

    public void Dispose()
    {
        // Textures belong to the graphics context, so dispose of this before the window closes.
        foreach (var texture in textures.Values)
            Rlgl.UnloadTexture(texture);
    }
}
