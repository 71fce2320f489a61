using Raylib_cs;

namespace OrchardKeep.Desktop;

/// <summary>Submits a draw list, a draw call for each batch. What it holds on the graphics card goes with the window.</summary>
public sealed class Renderer
{
    /// <summary>Beside the view in a wide window.</summary>
    static readonly Raylib_cs.Color surround = new(0x24, 0x16, 0x0F, 0xFF);

    readonly QuadBatcher batcher = new();
    readonly QuadBuffer buffer = new();
    readonly PageTextures textures = new();
    readonly QuadShader plainShader = new(hasEffects: false);
    readonly QuadShader effectShader = new(hasEffects: true);

    /// <summary>In the last frame.</summary>
    public int DrawCalls { get; private set; }

    /// <param name="viewOffset">Where the view begins in the target, in pixels from its top left corner.</param>
    public void Draw(DrawList list, Vector2 targetSize, Vector2 viewOffset)
    {
        var view = new Rect(Vector2.Zero, Display.Size);
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        if (targetSize != view.Size)
            ClearBackground(surround);
        Rlgl.EnableScissorTest();
        CutTo(view);
        ClearBackground(new Raylib_cs.Color(list.Background.R, list.Background.G, list.Background.B));

        batcher.Group(list);
        DrawCalls = 0;
        foreach (var batch in batcher.Batches)
        {
            var texture = textures.Get(list.Pages[batch.Page]);
            CutTo(batch.Scissor < 0 ? view : list.Scissors[batch.Scissor]);
            (batch.HasEffects ? effectShader : plainShader).Use(targetSize, viewOffset);
            Rlgl.EnableTexture(texture);
            DrawCalls += buffer.Draw(list.Quads, batcher.QuadsOf(batch));
        }

        buffer.EndFrame();
        textures.DropDormant();
        Rlgl.DisableScissorTest();
        Rlgl.SetBlendMode(BlendMode.Alpha);

        void CutTo(Rect area)
        {
            var (min, max) = (Vector2.Round(area.Min + viewOffset), Vector2.Round(area.Max + viewOffset));
            Rlgl.Scissor((int)min.X, (int)(targetSize.Y - max.Y), (int)(max.X - min.X), (int)(max.Y - min.Y));
        }
    }
}
