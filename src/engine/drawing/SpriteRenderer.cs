/*
 * Adds its sprite to the draw list under a matrix built from art scale, flip and the object's
 * transform; Bounds uses the same matrix, so the two agree.
 */
namespace OrchardKeep.Engine;

/// <summary>Draws a sprite at its own size, with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable
{
    public SpriteRenderer(string spritePath)
        : this(Sprites.Get(spritePath))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    public Rect Bounds => Sprite?.Local.Transform(ArtToWorld) ?? new Rect(Object.Position, Object.Position);

    /// <summary>
    /// The scale is applied first, so a flip mirrors about the pivot in the object's own space.
    /// </summary>
    Matrix3x2 ArtToWorld => Matrix3x2.CreateScale(FlipX ? -ArtScale : ArtScale, ArtScale) * Object.ToWorld;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Add(Sprite, ArtToWorld, Paint);
    }
}
