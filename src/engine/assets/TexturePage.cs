namespace OrchardKeep.Engine;

/// <summary>Pixels that quads draw from. The window uploads a page when it is first drawn and again when it has changed.</summary>
public abstract class TexturePage(int width, int height)
{
    public int Width => width;

    public int Height => height;

    /// <summary>False for a page that changes and is drawn at its own size, such as the glyphs.</summary>
    public virtual bool WantsMipmaps => true;

    /// <summary>The rows that changed since the window last asked; it then uploads them.</summary>
    public virtual (int First, int Count) TakeChangedRows() => default;

    /// <summary>Premultiplied RGBA, top row first. Valid until <see cref="ReleasePixels"/>.</summary>
    public abstract ReadOnlySpan<byte> GetPixels();

    /// <summary>The window has its copy; a page that can be read again may drop its own.</summary>
    public virtual void ReleasePixels() { }
}
