/*
 * Covers the life of a single unit: stats, damage, choice of target, attack timing, movement,
 * death and reuse. Units come from the arena's helpers with stats that silence whatever a test
 * does not examine, such as a view range of 0 for a hero that must not shoot. Some checks call the
 * unit directly and need no time at all, while the others step frames and read the lost health or
 * the resting place.
 */
namespace OrchardKeep.Tests;

public sealed class UnitTests : ArenaTest
{
    [Fact]
    public void LaterStatsKeepTheShareOfHpAndDeathIsRaisedOnce()
    {
        var (hero, enemy) = (Hero(Dummy with { team = UNIT_TEAM.ALLIES }), Enemy(0, 5, Dummy with { maxHp = 100 }));
        List<bool> deaths = [];
        enemy.OnDead += unit => deaths.Add(unit.isDead);
        enemy.TakeDamage(hero, 50, null);
        enemy.ApplyInfo(Dummy with { maxHp = 200 }, Map, isFirstTime: false);
        // Half of 100 was lost before the maximum rose to 200, so the unit holds half of the new
        // maximum.
        Assert.Equal(100, enemy.curHp);

        enemy.TakeDamage(hero, 100, null);
        enemy.Dead();
        Assert.Equal(0, enemy.TakeDamage(hero, 1, null));
        // The single false shows two things: death is raised once despite the second Dead and the
        // later hit, and listeners run while isDead is still false.
        Assert.Equal([false], deaths);
    }

    /// <summary>
    /// Resistance cuts the hit first, and the reflected share is taken from what remains: 100
    /// becomes 50, of which half, 25, goes back to the attacker. A dodge leaves nothing to reflect.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, 0, 0)]
    [InlineData(0, 0.25f, 0, 75, 0)]
    [InlineData(0, 0.5f, 0.5f, 50, 25)]
    public void AHitIsDodgedResistedAndReflected(float dodge, float resist, float reflect, double taken, double returned)
    {
        var attacker = Hero(Shooter);
        var enemy = Enemy(0, 5, Dummy with { dodgeChange = dodge, damageResist = resist, damageReturn = reflect });
        Assert.Equal(taken, enemy.TakeDamage(attacker, 100, null));
        Assert.Equal((taken, returned), (Lost(enemy), Lost(attacker)));
    }

    [Fact]
    public void TheTargetIsTheFirstOfTheNearestThatCanBeHit()
    {
        var hero = Hero(Shooter with { atkType = ATACK_TYPE.MELEE, viewRange = 3, attackRange = 3 });
        // The three nearer enemies are each ruled out for one reason: flying above a melee hero,
        // being outside the combat zone, and being invisible.
        Enemy(0, 1, Dummy with { moveType = MOVE_TYPE.FLY });
        Enemy(1, 0).isIncombatZone = false;
        Enemy(2, 0).SetInvisible(true);
        var (first, _) = (Enemy(3, 0), Enemy(-3, 0));
        // Two enemies tie at distance 3, and the one listed first wins. Being in view does not
        // mean being in reach, even with both ranges set to 3.
        Assert.Same(first, hero.GetNearestTargetInView());
        Assert.False(hero.IsInRange(first));
    }

    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(1, 0.5f, 3)]
    [InlineData(0.1f, 1, 45)]
    public void AttacksFollowThePeriodAndTheUnitsOwnClock(float attackTime, float timeScale, int hits)
    {
        var (hero, enemy) = (Hero(Shooter), Enemy(0, 5));
        hero.ApplyInfo(Shooter with { attackTime = attackTime }, Map, isFirstTime: false);
        hero.UpdateUnitTimeScale(timeScale);
        Run(5);
        // At half pace the period of 1 lasts 2 seconds, which gives 3 hits in 5. The bounds admit
        // only the exact count for 5 and 3, but leave room around 45, where frame lengths matter.
        Assert.InRange(Lost(enemy) / 10, hits * 0.9, hits * 1.12);
    }

    [Fact]
    public void ACycleThatIsCutShortStillDealsItsHit()
    {
        var (hero, enemy) = (Hero(Shooter), Enemy(0, 5));
        RunUntil(() => hero.attackBehavior.isHoldAttack);
        hero.ApplyInfo(Shooter with { attackTime = 0.05f }, Map, isFirstTime: false);
        RunUntil(() => !hero.attackBehavior.isHoldAttack);
        // The period shrinks in mid-attack. Exactly 10 means the interrupted cycle neither lost
        // its hit nor dealt it twice.
        Assert.Equal(10, Lost(enemy));
    }

    [Fact]
    public void TheAttackClipIsFittedToThePeriodOrTheUnitHoldsItsFire()
    {
        var model = (UnitSkeletonModel)Hero(Shooter with { viewRange = 0 }).model;
        var (clip, hit) = (model.GetAniTime("attack"), model.skeletonAni.Mark("attack", "hit"));
        // A period of half the clip's length needs double speed, which also brings the hit mark
        // forward to half its time. A base scale of 0.25 then multiplies with it: 0.25 * 2 = 0.5.
        model.CalibAtkAniTime(clip / 2);
        Assert.Equal(new AtkAniInfo("attack", clip, hit / 2, 2), model.PickAtkAni());
        model.SetState(MODEL_STATE.ATK);
        model.SetBaseTimeScale(0.25f);
        Assert.Equal(0.5f, model.skeletonAni.TimeScale);

        // With a period of 150 seconds the hero does not open with an early shot, although an
        // enemy is in view.
        Hero(Shooter with { attackTime = 150 });
        var enemy = Enemy(0, 5);
        Run(2);
        Assert.Equal(0, Lost(enemy));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(3)]
    public void AnEnemyWalksIntoReachOfTheWallAndStrikesIt(float range)
    {
        var (wall, enemy) = (Wall(), Enemy(2, 4, Raider with { attackRange = range }));
        RunUntil(() => Lost(wall) > 0);
        // Reach is measured from the wall's front line, and a range below 0.2 counts as 0.2, so
        // the enemy with 0.1 stops there too.
        Assert.Equal(UnitCastle.Front + MathF.Max(range, 0.2f), enemy.Object.Position.Y, 0.05);
        Assert.True(enemy.model.isFlip);
    }

    [Fact]
    public void ALostTargetRunsTheFallbackOnce()
    {
        var (wall, enemy, calls) = (Wall(), Enemy(0, 8, Raider), 0);
        enemy.noTargetAction = () => calls++;
        Run(0.5);
        wall.isInvulnerable = true;
        Run(0.5);
        // The fallback may run neither while the wall is a valid target nor again on each frame
        // after it was lost.
        Assert.Equal(1, calls);
    }

    [Fact]
    public void AMixedSiegeComesToRestWithoutTurningToAndFro()
    {
        Wall();
        // Flyers, shooters and walkers at three speeds start in five columns, so they catch up
        // with and block one another on the way.
        var enemies = Enumerable.Range(0, 45).Select(i => Enemy(i % 5 - 2, 1 + i * 0.4f, (i % 6) switch
        {
            0 => Raider with { moveType = MOVE_TYPE.FLY },
            1 => Raider with { attackRange = 3.2f },
            _ => Raider with { moveSpeed = 1 + i % 3 * 0.7f, isBoss = i == 20 },
        }, i == 20 ? "E_Boss" : "E_Melee1")).ToList();
        Run(40);
        var rest = enemies.ConvertAll(enemy => (enemy.Object.Position, enemy.faceDirection));
        for (var frame = 0; frame < 120; frame++)
        {
            Step();
            // Positions and directions are compared without tolerance, so even a slight jitter in
            // any of the 120 frames fails the test.
            Assert.Equal(rest, enemies.Select(enemy => (enemy.Object.Position, enemy.faceDirection)));
        }
    }

    [Fact]
    public void ADeadEnemyReturnsAfterAGameSecondAndLivesAgainUnslowed()
    {
        var (hero, enemy) = (Hero(Shooter with { viewRange = 0 }), Enemy(0, 5, Raider));
        enemy.TakeDamage(hero, 5000, [new EffectInfo { scriptName = "SlowEffect", value1 = 0.5f, value2 = 9 }]);
        Time.Scale = 0;
        Run(2);
        // No game time passes at scale 0, so the dead enemy is not back yet and the pool has to
        // supply another.
        Assert.NotSame(enemy, enemy.pool!.GetObject());
        Time.Scale = 1;
        Run(1.1);
        Assert.Same(enemy, enemy.pool.GetObject());

        Enlist(enemy, Raider);
        // The slow was meant to last 9 seconds and little more than one has passed, so only the
        // reset on reuse can have removed it.
        Assert.Equal((1f, 2f, 0.0), (enemy.unitTimeScale, enemy.Object.Get<NavAgent>().Speed, Lost(enemy)));
    }

    [Fact]
    public void TheSimpleMoverAndTheGuardReachTheirGoals()
    {
        var (slider, guard) = (Scenes.Add(new MoveSimple()), Enemy(0, 5, Raider));
        slider.MoveToPoint(new Vector2(3, 0));
        // The long idle time keeps the guard standing at its first stop while it is measured.
        guard.moveBehavior.MoveGuard(new Vector2(0, 5), radius: 3, idleTime: 60);
        Run(3);
        Assert.Equal(3, slider.Object.Position.X, 0.05);
        Assert.Equal(1.7, guard.GetDistance(new Vector2(0, 5)), 0.05);
        Assert.Equal(MODEL_STATE.IDLE, guard.modelState);
    }
}
