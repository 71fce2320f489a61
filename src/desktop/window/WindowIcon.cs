/*
 * Cuts a sprite out of its texture page, undoes the premultiplied alpha and sets the result as the
 * window's icon.
 */
using Raylib_cs;

namespace OrchardKeep.Desktop;

static class WindowIcon
{
    /// <param name="sprite">Best on a page of its own, since the whole page is read.</param>
    public static unsafe void Set(Sprite sprite)
    {
        var page = sprite.Page;
        // A copy, because the loop below changes the bytes and the page's own are released next.
        var texels = page.GetPixels()[..(page.Width * page.Height * 4)].ToArray();
        page.ReleasePixels();
        // The system wants colours that are not premultiplied.
        for (var i = 0; i < texels.Length; i++)
        {
            // i | 3 is the alpha byte of the same texel. Alpha itself is skipped, and so is a
            // texel with alpha 0, which would divide by zero. A colour of 64 at alpha 128 becomes
            // 127.
            if (i % 4 != 3 && texels[i | 3] is > 0 and var alpha)
                texels[i] = (byte)Math.Min(255, texels[i] * 255 / alpha);
        }

        fixed (byte* data = texels)
        {
            var whole = new Raylib_cs.Image
            {
                Data = data,
                Width = page.Width,
                Height = page.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var size = new Vector2(page.Width, page.Height);
            var icon =
                ImageFromImage(whole, new Rectangle(Vector2.Round(sprite.Uv.Min * size), Vector2.Round(sprite.Uv.Size * size)));
            SetWindowIcon(icon);
            UnloadImage(icon);
        }
    }
}
