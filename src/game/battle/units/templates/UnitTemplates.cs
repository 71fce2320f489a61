namespace OrchardKeep.Battle;

/// <summary>The heroes and the enemies, each named by its code. Their points and timings come from their skeletons.</summary>
static class UnitTemplates
{
    /// <summary>The room that each enemy takes in a crowd, which also sets how widely shots at it scatter.</summary>
    static readonly (string Code, float Radius)[] Enemies =
    [
        ("E_Melee1", 0.4f), ("E_Melee2", 0.34f), ("E_Melee3", 0.48f), ("E_Range1", 0.38f), ("E_Fly1", 0.36f),
        ("E_Boss", 1), ("E_Gold", 0.36f),
    ];

    [Template("PreLoadPrefabs/Units/Heroes")]
    static IEnumerable<Template> HeroFamily() => BulletTemplates.HeroCodes.Select(code => new Template(code, () => Hero(code)));

    [Template("PreLoadPrefabs/Units/Enemies")]
    static IEnumerable<Template> EnemyFamily() =>
        Enemies.Select(kind => new Template(kind.Code, () => Enemy(kind.Code, kind.Radius)));

    static UnitHeroCard Hero(string code)
    {
        var skeleton = new Skeleton(code);
        return new UnitHeroCard()
            .And(new CircleCollider(0.5f) { Offset = skeleton.Point("hit") }, new Body())
            .And(new AttackBehavior(), new MoveBehaviorEmpty())
            .With(Model(skeleton), new HPBar());
    }

    static UnitMXEnemy Enemy(string code, float radius)
    {
        var skeleton = new Skeleton(code);
        var (middle, height) = (skeleton.Point("hit").Y, skeleton.Point("top").Y);
        var model = Model(skeleton);
        model.moveName = ["walk"];
        // A boss is hit all the time and would strobe.
        model.flashColor = Color.White with { A = ConfigHelper.IsBoss(code) ? 0.22f : 0.8f };
        // Shots land where an enemy was when they left, and it walks on meanwhile; aiming low makes up for that.
        model.hitPoint!.At(0, middle - 0.25f);
        return new UnitMXEnemy { isBigTarget = ConfigHelper.IsBoss(code) }
            .And(new CircleCollider(radius) { Offset = new Vector2(0, middle) }, new Body(), new NavAgent { Radius = radius })
            .And(new AttackBehavior(), new MoveNavmeshAgent(), new EnemySkinCtrl())
            .With(
                model,
                HPBar.Overhead(width: radius * 1.8f).At(0, height + 0.16f),
                new UnitTextFxHolder(gapTime: 0.22f).At(0, height + 0.3f),
                DeadFx.Build(code == "E_Gold" ? DeadFx.Gold : nameof(ENEMY_SKIN_COLOR.Watermelon), size: height / 1.35f)
                    .At(0, middle));
    }

    static UnitSkeletonModel Model(Skeleton skeleton)
    {
        var model = new UnitSkeletonModel
        {
            idleAniName = ["idle"],
            atkAniInfos = [new AtkAniInfo("attack", procAtkTime: skeleton.Mark("attack", "hit"))],
        };
        return model.Named("Model").And(new YSortingOrderCommon()).With(
            skeleton.Looping("idle"),
            model.firePoint = Point("fire"),
            model.hitPoint = Point("hit"),
            model.topFxHolder = Point("top"),
            model.bottomFxHolder = new SceneObject("bottom"));

        SceneObject Point(string name) => new(name) { LocalPosition = skeleton.Point(name) };
    }
}
