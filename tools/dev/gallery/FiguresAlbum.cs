/*
 * Photographs the skeletons on pages laid out as grids, one figure to a cell. Stage turns each
 * skeleton's data into posed or dressed figures and hands them to Page, which fits them to the
 * main camera's view, takes the picture and destroys the page. Page reads Camera.Main, so the
 * camera that Prepare adds has to be there first.
 */
namespace OrchardKeep.Dev;

/// <summary>Every skeleton: a column for each of its clips, with time running down, and a page of its skins.</summary>
sealed class FiguresAlbum : Album
{
    const int Frames = 8;
    const int SkinColumns = 2;

    protected override void Prepare(int language) =>
        Scenes.Add(new Camera { Background = Color.Hex(0xEBCF92) }.Object);

    protected override void Stage()
    {
        foreach (var data in SkeletonData.Names.Select(SkeletonData.Get))
        {
            string[] clips = [.. data.ClipNames];
            // Frames are the outer loop, so the figures come row by row: with 3 clips, index 4 is
            // the second clip at frame 1.
            Page($"{data.Name}-clips", clips.Length,
                [.. Enumerable.Range(0, Frames).SelectMany(frame => clips.Select(clip => Still(data, clip, frame)))]);
            if (data.SkinNames.Any())
                Page($"{data.Name}-skins", SkinColumns, [.. data.SkinNames.Select(skin => Dressed(data, skin))]);
        }
    }

    static Skeleton Still(SkeletonData data, string clip, int frame)
    {
        var figure = new Skeleton(data) { TimeScale = 0 };
        figure.Play(clip, loop: false);
        // The last frame stops short of the clip's end: at 7/8 of it, or 1.75 s into a 2 s clip.
        figure.ClipTime = figure.Duration(clip) * frame / Frames;
        return figure;
    }

    static Skeleton Dressed(SkeletonData data, string skin)
    {
        var figure = new Skeleton(data);
        figure.SetSkin(skin);
        return figure;
    }

    void Page(string name, int columns, Skeleton[] figures)
    {
        var view = Camera.Main!.View;
        // The row count rounds up, so 5 figures in 2 columns get (5 + 1) / 2 = 3 rows.
        var cell = view.Size / new Vector2(columns, (figures.Length + columns - 1) / columns);
        var page = new SceneObject(name);
        foreach (var (index, figure) in figures.Index())
        {
            var room = cell / figure.Data.Bounds.Size * Sprite.UnitsPerWorldUnit;
            // The smaller ratio keeps the whole figure inside its cell. Rows run downwards from
            // the top: index 5 in 3 columns stands 2.5 cells from the left and 1.88 cells down.
            page.With(figure.Scaled(0.85f * MathF.Min(room.X, room.Y))
                .At(view.Min.X + cell.X * (index % columns + 0.5f), view.Max.Y - cell.Y * (index / columns + 0.88f)));
        }

        Scenes.Add(page);
        View(name, settleSeconds: 0.05);
        page.Destroy();
    }
}
