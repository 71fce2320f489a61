/*
 * Assembles the wall from scenery, collider, attack and movement parts, HP bar, text holder and
 * rubble. Build sets no stats, so the wall counts as dead until ApplyInfo runs. The rubble is kept
 * in a field because Dead detaches and plays it.
 */
namespace OrchardKeep.Battle;

public sealed partial class UnitCastle
{
    /// <summary>The height of the edge that enemies strike. Their path must reach down to it.</summary>
    public const float Front = WallScenery.Top - 0.2f;

    /// <summary>
    /// Shared by the collider and the rubble, so that the debris comes from the wall's own area.
    /// </summary>
    const float Width = 12, Thickness = 3;

    public static UnitCastle Build()
    {
        // The wall's origin lies at Front, 0.2 below the top, so the scenery is raised by 0.2 to
        // bring its top back to WallScenery.Top.
        var scenery = WallScenery.Build().At(0, WallScenery.Top - Front);
        // The order is one above that of Front, so the pieces are drawn over whatever is sorted at
        // that height.
        foreach (var piece in scenery.FindAllBelow<SpriteRenderer>())
        {
            (piece.SortingLayer, piece.SortingOrder) = (Common.SL_Y_SORTING_ORDER, YSortingOrderCommon.OrderAt(Front) + 1);
            // Faint, since under siege the wall flashes several times a second.
            piece.Properties.SetColor(MaterialProperties.FillColor, Color.White with { A = 0.11f });
            piece.And(new HurtFlashSprite { spriteRenderer = piece, flashDuration = 0.07f });
        }
        // The scenery must contain a piece named "top" with a SpriteRenderer, or building fails
        // here.
        var model = new UnitSpriteModel { spriteRenderer = scenery.FindNamed("top")!.Get<SpriteRenderer>() };
        var wall = new UnitCastle { isBigTarget = true };
        // The collider is shifted down by half its thickness, 1.5, so it reaches from 0 to -3
        // below the origin and its upper edge is exactly Front.
        return wall.Named("Wall").At(0, Front)
            .And(new BoxCollider(Width, Thickness) { Offset = new Vector2(0, -Thickness / 2) }, new Body())
            .And(new AttackBehavior(), new MoveBehaviorEmpty())
            .With(
                model.With(scenery),
                HPBar.Captioned(width: 5).At(0, -3.65f),
                new UnitTextFxHolder().At(3.4f, -3.75f).Scaled(0.8f),
                wall.rubble = Rubble().At(0, -1.6f));
    }

    // In real time, as the game pauses the moment the wall falls.
    static ParticleSystem Rubble() => new ParticleSystem
    {
        Pictures = [Sprites.Get("battle/particles/puff")],
        Tints = [Color.Hex(0xE8DFCE), Color.Hex(0xCDC1AC)],
        Burst = 60,
        Area = new Vector2(Width, Thickness + 1),
        Size = (1.8f, 3),
        Speed = (0.3f, 1.4f),
        Rotation = (0, 360),
        Lifetime = (1.2f, 1.8f),
        SizeOverLife = [(0, 0.7f), (1, 1.25f, Ease.OutCubic)],
        IsRealTime = true,
        SortingLayer = Common.SL_FRONT_GROUND,
    }.Named("Rubble").With(new ParticleSystem
    {
        Pictures = [Sprites.Get("battle/bursts/Stone")],
        Burst = 50,
        Area = new Vector2(Width, Thickness),
        Size = (0.3f, 0.85f),
        Speed = (4, 10),
        Spread = 35,
        Gravity = 18,
        Spin = (-400, 400),
        Lifetime = (0.9f, 1.4f),
        IsRealTime = true,
        SortingLayer = Common.SL_FRONT_GROUND,
        SortingOrder = 1,
    });
}
