namespace OrchardKeep.Engine;

// STUB
public static class Sprites
{
    public static Sprite White { get; } = new() { Path = "white", Page = new WhitePage(), Uv = new Rect(0, 0, 1, 1), Size = Vector2.One };

    public static Sprite? Find(string path) => White;

    public static Sprite Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no sprite {path}.");

    public static IEnumerable<Sprite> Under(string folder) => [];

    sealed class WhitePage() : TexturePage(1, 1)
    {
        public override ReadOnlySpan<byte> GetPixels() => [255, 255, 255, 255];
    }
}
