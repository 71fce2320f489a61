/*
 * Fires projectiles by hand and checks their flight, their damage and their return to the pool. A
 * shot is taken from the map's pool or built directly, given its bulletInfo and only then fired or
 * exploded, since owner, target and damage are read from there.
 */
namespace OrchardKeep.Tests;

public sealed class ProjectileTests : ArenaTest
{
    [Fact]
    public void FliesItsArcAndLandsOnTheEdgeOfABigTarget()
    {
        var (wall, shot) = (Wall(), Take("CORN_Bullet").At(1, UnitCastle.Front + 4));
        (shot.speed, Time.PhysicsStep) = (8, FrameSeconds);
        shot.bulletInfo = new BulletInfo { owner = Enemy(0, 5), target = wall, damage = 3 };
        shot.Fire();
        Run(0.25);
        // A straight flight would be at 2 after a quarter second at speed 8; the arc adds 0.15
        // halfway through.
        Assert.Equal(UnitCastle.Front + 2.15, shot.Object.Position.Y, 0.001);
        Run(0.3);
        Assert.Equal(UnitCastle.Front, shot.Object.Position.Y, 0.001);
        // The shot keeps its own x of 1, landing on the wall's front edge and not at its centre.
        Assert.Equal((1f, 3.0), (shot.Object.Position.X, Lost(wall)));
    }

    [Fact]
    public void ABlastHitsEveryEnemyAroundItsLandingPointEvenWhenItsTargetHasDied()
    {
        var (target, shot) = (Enemy(0, 5), Take("GARLIC_Bullet"));
        var owner = Hero(Shooter with { viewRange = 0 });
        shot.bulletInfo = new BulletInfo { owner = owner, target = target, damage = 2000, aoe = 1.5f };
        shot.Fire();
        target.Dead();
        var (x, y) = (shot.bulletInfo.targetPos.X, shot.bulletInfo.targetPos.Y);
        // These enemies appear after the shot was fired, so the blast has to look for victims on
        // landing. With a radius of 1.5, those at 1.4 die and the one at 1.6 lives.
        UnitBase[] others = [Enemy(x - 1.4f, y), Enemy(x + 1.4f, y), Enemy(x, y + 1.6f)];
        Run(1);
        Assert.Equal([true, true, false], others.Select(enemy => enemy.isDead));
    }

    [Fact]
    public void ReturnsToItsOwnPoolWhateverItsOwnerFiresByThen()
    {
        var (owner, shot) = (Enemy(0, 5, Dummy with { bullet = "Pumkin_Bullet" }), Take("Pumkin_Bullet"));
        shot.bulletInfo = new BulletInfo { owner = owner, target = Wall() };
        shot.Fire();
        // If the shot looked up its pool through the owner's current bullet, it would end up in
        // the wrong one and Take would hand out another.
        owner.unitInfo.bullet = "Broccoli_Bullet";
        Run(2);
        Assert.Same(shot, Take("Pumkin_Bullet"));
    }

    [Fact]
    public void APigShotHitsTwiceSplashesAlliesAndOutlivesNoMap()
    {
        var (target, beside) = (Hero(Shooter with { viewRange = 0 }), Hero(Shooter with { viewRange = 0 }).At(1, 0));
        var body = new Body();
        var shot = new BulletPig { rb = body, speed = 5 }.And(body);
        Map.With(shot);
        shot.bulletInfo = new BulletInfo { owner = Enemy(0, 9), target = target, damage = 8 };
        shot.Explode();
        shot.bulletInfo.aoe = 1.5f;
        shot.Explode();
        // The two explosions cost the target 24, three times the damage of 8, and the ally one
        // unit away a quarter of it.
        Assert.Equal((24.0, 2.0), (Lost(target), Lost(beside)));
        Map.Object.Destroy();
        // Nothing is asserted after the map is gone: work still pending from the explosions must
        // simply not throw.
        Run(2);
    }

    BulletTargetUnit Take(string name) => Map.objectPoolController.GetObject(name)!.Get<BulletTargetUnit>();
}
