namespace OrchardKeep.Engine;

/// <summary>
/// Pixels that quads draw from. The window uploads a page when it is first drawn and again when it has changed.
/// </summary>
public abstract class TexturePage(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>4 for premultiplied RGBA; 2 for a page of white pictures, whose grey and alpha both hold the coverage.</summary>
    public virtual int BytesPerTexel => 4;

    /// <summary>More than one for a page with mipmaps, each half the size of the one before.</summary>
    public virtual int Levels => 1;

    /// <summary>
    /// Set when nothing is to draw the page for a long while: the window lets its copy go, and uploads the page again should
    /// it be drawn after all. Only for a page that can give all its pixels again.
    /// </summary>
    public bool IsDormant { get; set; }

    /// <summary>Begins to read the pixels on other threads, for a page that will soon be drawn.</summary>
    public virtual void Prefetch() { }

    /// <summary>The rows that changed since the window last asked; it then uploads them.</summary>
    public virtual (int First, int Count) TakeChangedRows() => default;

    /// <summary>Texels as <see cref="BytesPerTexel"/> says, top row first, level after level. Valid until <see cref="ReleasePixels"/>.</summary>
    public abstract ReadOnlySpan<byte> GetPixels();

    /// <summary>The window has its copy; a page that can be read again may drop its own.</summary>
    public virtual void ReleasePixels() { }
}
