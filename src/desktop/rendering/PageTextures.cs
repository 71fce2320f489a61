using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>The graphics card's copy of each page that has been drawn.</summary>
sealed unsafe class PageTextures
{
    readonly Dictionary<TexturePage, uint> textures = [];

    public uint Get(TexturePage page)
    {
        page.IsDormant = false;
        var (first, count) = page.TakeChangedRows();
        if (!textures.TryGetValue(page, out var texture))
        {
            // A page that is filled as it goes starts empty, and only the rows in use are ever sent to the card.
            textures[page] = texture = Upload(page, whole: count == 0);
            if (count == 0)
                return texture;
        }

        if (count > 0)
        {
            fixed (byte* rows = page.GetPixels()[(first * page.Width * page.BytesPerTexel)..])
                Rlgl.UpdateTexture(texture, 0, first, page.Width, count, FormatOf(page), rows);
        }

        return texture;
    }

    /// <summary>Lets go of the copies of pages that have been put to sleep, and that no batch of this frame drew.</summary>
    public void DropDormant()
    {
        foreach (var (page, texture) in textures)
        {
            if (page.IsDormant)
            {
                Rlgl.UnloadTexture(texture);
                textures.Remove(page);
            }
        }
    }

    static uint Upload(TexturePage page, bool whole)
    {
        uint texture;
        fixed (byte* pixels = whole ? page.GetPixels() : default)
            texture = Rlgl.LoadTexture(pixels, page.Width, page.Height, FormatOf(page), page.Levels);
        if (whole)
            page.ReleasePixels();

        var shrinking = page.Levels > 1 ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, shrinking);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, Rlgl.TEXTURE_WRAP_CLAMP);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, Rlgl.TEXTURE_WRAP_CLAMP);
        return texture;
    }

    /// <summary>Grey and alpha are drawn as grey, grey, grey and alpha.</summary>
    public static PixelFormat FormatOf(TexturePage page) =>
        page.BytesPerTexel == 2 ? PixelFormat.UncompressedGrayAlpha : PixelFormat.UncompressedR8G8B8A8;
}
