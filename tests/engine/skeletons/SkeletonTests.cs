/*
 * Builds figures from a small rig held in memory, plays clips on them and reads the pose back from
 * what is painted. Spawn wraps a test's JSON entry in a figure that extends the rig, with FindPart
 * supplying sprites of known widths. Quads then turns painted pixels back into art units, and
 * Drawn writes them as width and centre, so a whole pose compares as one string. The last test
 * instead loads the shipped figures by name and scans their clips.
 */
namespace OrchardKeep.Tests;

public class SkeletonTests : EngineTest
{
    const string Rig = """
        {
          "bones": { "body": null, "arm": "body", "fire": "arm" },
          "at": { "fire": [50, 200] },
          "slots": ["body", "arm"],
          "skins": { "fat": { "body": "fat" }, "armed": { "arm": "sword" } },
          "clips": {
            "rest": { "seconds": 1 },
            "swing": {
              "seconds": 1,
              "marks": { "hit": 0.5 },
              "keys": { "body.angle": "0: 0, 1: 90 Linear", "arm.show": "0.2: sword, 0.4: none, 0.6: arm" }
            },
            "bob": { "seconds": 2, "keys": { "body.y": "0: 0, 0.5: 100 Linear, repeat" } }
          }
        }
        """;

    // Each sprite has a width of its own, by which its quad is known.
    static readonly Dictionary<string, (float Width, Vector2 At)> parts = new()
    {
        ["man/body"] = (10, new(0, 100)),
        ["man/arm"] = (20, new(50, 100)),
        ["man/fat"] = (30, new(999, 999)),
        ["man/sword"] = (40, new(999, 999)),
    };

    readonly DrawList list = new();

    /// <summary>
    /// The cases come from the data itself, so a newly shipped figure is covered without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Shipped => [.. SkeletonData.Names];

    [Theory]
    [InlineData("rest", 0.5f, "10 at 0,100; 20 at 50,100")]
    [InlineData("swing", 0.3f, "10 at 0,100; 40 at 45,123")]
    [InlineData("swing", 0.5f, "10 at 0,100")]
    [InlineData("swing", 3, "10 at 0,100; 20 at 0,150")]
    [InlineData("bob", 1.25f, "10 at 0,150; 20 at 50,150")]
    public void Bones_start_on_the_sheet_and_follow_their_parents(string clip, float seconds, string expected)
    {
        var man = Spawn();
        man.Play(clip, loop: false);
        Run(seconds);
        // For swing at 0.3 the body has turned 27 degrees, which carries the arm's offset of 50 to
        // about (45, 23), and the sword shows from 0.2 to 0.4. For bob at 1.25 the half-second
        // track is in its third round, halfway up at 50.
        Assert.Equal(expected, Drawn());
    }

    [Fact]
    public void A_new_clip_blends_in_from_the_last_pose()
    {
        var man = Spawn();
        man.Play("swing", loop: false);
        Run(1.1);
        var swung = Drawn();
        man.Play("rest", loop: true);
        // Before time moves on, the new clip must still show the old pose, or the figure would
        // jump; 0.1 seconds later the blend is over.
        Assert.Equal(swung, Drawn());
        Run(0.1);
        Assert.Equal("10 at 0,100; 20 at 50,100", Drawn());
    }

    [Fact]
    public void Skins_hang_their_sprites_on_the_same_bones_and_combine()
    {
        var man = Spawn();
        Assert.True(man.SetSkin("fat"));
        Assert.False(man.SetSkin("thin"));
        // The fat sprite has 999, 999 as its own sheet position, yet is drawn where the body's
        // bone is: a skin changes the picture, not the place. The unknown skin before it left the
        // figure as it was.
        Assert.Equal("30 at 0,100; 20 at 50,100", Drawn());
        man.SetSkins(["fat", "thin", "armed"]);
        Assert.Equal("30 at 0,100; 40 at 50,100", Drawn());
        man.SetSkin("armed");
        Assert.Equal("10 at 0,100; 40 at 50,100", Drawn());
    }

    [Fact]
    public void Completion_follows_the_time_scale_and_is_dropped_with_its_clip()
    {
        var man = Spawn();
        var log = new List<string>();
        man.Play("swing", loop: false, () => log.Add("replaced"));
        man.Play("swing", loop: false, () => man.Play("rest", loop: true, () => log.Add("rested")));
        // A clip that does not exist is refused and leaves the running clip and its callback in
        // place.
        Assert.False(man.Play("dance", loop: true));
        man.TimeScale = 2;
        // At twice the speed the one-second clip ends after 0.5 seconds, between this check at
        // 0.45 and the next at 0.55.
        Run(0.45);
        Assert.Equal("swing", man.Clip);
        Run(0.1);
        Assert.Equal("rest", man.Clip);

        Time.Scale = 0;
        Run(2);
        Assert.Empty(log);
        man.RealTime = true;
        Run(2);
        // Two real seconds at double speed hold four rounds of the looped clip, but its callback
        // is called once.
        Assert.Equal(["rested"], log);
    }

    [Fact]
    public void A_figure_changes_its_rig_track_by_track()
    {
        var man = Spawn(""" "clips": { "swing": { "seconds": 2, "keys": { "arm.show": "0: arm" } } } """);
        Assert.Equal((2, 0.5f, 0), (man.Duration("swing"), man.Mark("swing", "hit"), man.Duration("dance")));
        Assert.Equal(new Vector2(0.5f, 2), man.Point("fire"));
        man.Play("swing", loop: false);
        Run(0.5);
        // The angle track is inherited, so half a second gives 45 degrees and an offset of about
        // (35, 35). Only the show track is replaced; with the rig's own the arm would be hidden at
        // this time.
        Assert.Equal("10 at 0,100; 20 at 35,135", Drawn());
    }

    [Theory]
    [InlineData(""" "clips": { "rest": { "keys": { "leg.y": "0: 0" } } } """, "leg")]
    [InlineData(""" "clips": { "rest": { "keys": { "arm.spin": "0: 0" } } } """, "spin")]
    [InlineData(""" "clips": { "rest": { "keys": { "arm.y": "1: 0, 0.5: 1" } } } """, "rising")]
    [InlineData(""" "clips": { "rest": { "keys": { "arm.show": "0: axe" } } } """, "axe")]
    [InlineData(""" "clips": { "dance": {} } """, "dance")]
    [InlineData(""" "skins": { "thin": { "body": "stick" } } """, "stick")]
    [InlineData(""" "slot": [] """, "slot")]
    public void A_mistake_in_a_file_is_named(string entry, string word) =>
        Assert.Contains(word, Assert.Throws<InvalidDataException>(() => Spawn(entry)).Message);

    [Theory]
    [MemberData(nameof(Shipped))]
    public void Shipped_figures_stay_within_the_area_that_culls_them(string name)
    {
        var figure = new Skeleton(name);
        Scenes.Add(figure.Object);
        foreach (var clip in figure.Data.ClipNames)
        {
            figure.Play(clip, loop: false);
            for (var time = 0f; time < figure.Duration(clip); time += 0.02f)
            {
                figure.ClipTime = time;
                // Without this check a pose that draws nothing would pass the next one, which
                // holds for an empty list.
                Assert.NotEmpty(Quads());
                Assert.All(Quads(), quad => Assert.True(figure.Data.Reach.Contains(quad.Center), $"{clip} at {time}"));
            }
        }
    }

    static Skeleton Spawn(string entry = """ "at": {} """)
    {
        // The entry follows a comma, so it may not be empty; the default is an entry that changes
        // nothing. Any path but rig gets this text.
        var own = $$"""{ "extends": "rig", "sheet": "man", {{entry}} }""";
        var man = new Skeleton(SkeletonBuilder.Build("man", path => path == "rig" ? Rig : own, FindPart));
        Scenes.Add(man.Object);
        return man;
    }

    /// <summary>
    /// Returns null for an unknown path, which is how the misnamed sprites of the mistake cases
    /// come to be reported.
    /// </summary>
    static Sprite? FindPart(string path) => parts.TryGetValue(path, out var part)
        ? new Sprite { Path = path, Page = Sprites.White.Page, Uv = default, Size = new(part.Width), SheetPosition = part.At }
        : null;

    /// <summary>
    /// The cast to int turns a rounded negative zero into 0. Otherwise an arm turned by 90 degrees
    /// could be written as -0,150.
    /// </summary>
    string Drawn() => string.Join("; ", Quads().Select(quad =>
        $"{Math.Round(quad.Width)} at {(int)Math.Round(quad.Center.X)},{(int)Math.Round(quad.Center.Y)}"));

    /// <summary>In art units.</summary>
    (float Width, Vector2 Center)[] Quads()
    {
        Painter.Paint(list);
        // Inverts the way from art units through world units to pixels. The width is then measured
        // along an edge of the quad and not taken from its bounds, so a turned sprite keeps the
        // width that identifies it.
        Matrix3x2.Invert(Matrix3x2.CreateScale(1 / Sprite.UnitsPerWorldUnit) * list.ToPixels, out var toArt);
        return [.. list.Quads.ToArray().Select(quad => (
            Vector2.TransformNormal(quad.D.Position - quad.A.Position, toArt).Length(),
            Vector2.Transform(quad.Bounds.Center, toArt)))];
    }
}
