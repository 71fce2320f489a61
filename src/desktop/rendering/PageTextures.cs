using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>The graphics card's copy of each page that has been drawn.</summary>
sealed unsafe class PageTextures
{
    const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    readonly Dictionary<TexturePage, uint> textures = [];

    public uint Get(TexturePage page)
    {
        var (first, count) = page.TakeChangedRows();
        if (!textures.TryGetValue(page, out var texture))
            return textures[page] = Upload(page);

        if (count > 0)
        {
            fixed (byte* rows = page.GetPixels()[(first * page.Width * 4)..])
                Rlgl.UpdateTexture(texture, 0, first, page.Width, count, Format, rows);
        }

        return texture;
    }

    static uint Upload(TexturePage page)
    {
        uint texture;
        fixed (byte* pixels = page.GetPixels())
            texture = Rlgl.LoadTexture(pixels, page.Width, page.Height, Format, page.Levels);
        page.ReleasePixels();

        var shrinking = page.Levels > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }
}
