/*
 * Checks abilities and status effects by letting real units fight in the bare arena. With writes
 * the ability under test into the shared config and returns stats that refer to it, so it has to
 * run before the hero is created or given new stats. The tests then advance time to a chosen point
 * in the attack cycle and read the outcome from lost health or from the unit's own pace.
 */
namespace OrchardKeep.Tests;

public sealed class AbilityTests : ArenaTest
{
    static readonly EffectInfo Stun = new() { scriptName = "StunEffect", value1 = 0.5f };

    [Fact]
    public void SlowsReplaceEachOtherAndAStunComesOnTop()
    {
        var (source, enemy) = (Enemy(3, 0), Enemy(0, 5, Raider));
        // Each row is effect, seconds to run, expected pace. A slow lasts 2 seconds, and a repeat
        // renews it without stacking: 0.7, not 0.49. A stun lasts 0.5 and multiplies the slow's
        // pace by 0.01, so 0.5 becomes 0.005, and the slow shows again once the stun ends. The
        // last row checks that even a full slow leaves a pace of 1 behind.
        foreach (var (effect, seconds, pace) in new (EffectInfo?, double, double)[]
        {
            (Slow(0.3f), 1.5, 0.7), (Slow(0.3f), 1.5, 0.7), (Slow(0.5f), 0, 0.5), (Stun, 0.4, 0.005), (Stun, 0.4, 0.005),
            (null, 0.2, 0.5), (null, 1.1, 1), (Slow(1), 2.1, 1),
        })
        {
            enemy.TakeDamage(source, 0, effect is null ? [] : [effect]);
            Run(seconds);
            Assert.Equal(pace, enemy.unitTimeScale, 0.0001);
            Assert.Equal(pace * 2, enemy.Object.Get<NavAgent>().Speed, 0.0001);
        }
    }

    [Theory]
    [InlineData(false, 60)]
    [InlineData(true, 20)]
    public void NewStatsInACriticalAttackLeaveNoFactorBehind(bool isFirstTime, double firstHit)
    {
        var (hero, enemy) = (Hero(With("CritAbility", 1, 3)), Enemy(0, 5));
        RunUntil(() => hero.attackBehavior.isHoldAttack);
        // New stats arrive while a critical attack is under way. As an update they keep its
        // factor, 20 * 3 = 60; as a first setup they drop it and the hit is a plain 20. Either way
        // the next hit adds 20.
        hero.ApplyInfo(With("CritAbility", 0, 3) with { attackDamage = 20 }, Map, isFirstTime);
        Run(0.9);
        Assert.Equal(firstHit, Lost(enemy));
        Run(1);
        Assert.Equal(firstHit + 20, Lost(enemy));
    }

    [Fact]
    public void ACycleThatStartsInAPauseRollsItsAbilitiesOnce()
    {
        var (hero, _) = (Hero(With("CritAbility", 1, 3, "Critical")), Enemy(0, 5));
        Time.Scale = 0;
        Run(1);
        // Many frames pass at time scale 0. A roll on each of them would multiply the damage
        // again, to 90 and beyond, and pile up effects.
        Assert.Equal((30.0, 1), (hero.attackBehavior.atkDamage, hero.attackBehavior.atkEffects.Count));
    }

    [Fact]
    public void ADoubleShotFollowsItsCycle()
    {
        var (hero, enemy) = (Hero(With("DoubleShotAbility", 1, 0.5f)), Enemy(0, 5));
        RunUntil(() => hero.Object.Get<DoubleShotAbility>().isProc2ndShot);
        Run(0.15);
        // Full shots deal 10 and vanish in the remainder, so a remainder of 5 can only be the
        // second shot at half damage.
        Assert.Equal(0, Lost(enemy) % 10);
        Run(0.06);
        Assert.Equal(5, Lost(enemy) % 10);
    }

    [Fact]
    public void AShotCarriesTheEffectsOfItsOwnCycle()
    {
        var info = With("ProbProcEffectAbility", 1, effect: "Slow") with { bullet = "CORN_Bullet", attackTime = 0.05f };
        var (hero, enemy) = (Hero(info), Enemy(0, 9));
        RunUntil(() => hero.attackBehavior.isAttacked);
        // Later cycles can no longer roll the effect, so the slow seen on impact must have
        // travelled with the shot fired before.
        hero.abilities[0].info.value1 = 0;
        RunUntil(() => Lost(enemy) > 0);
        Assert.Equal(0.5f, enemy.unitTimeScale);
    }

    [Fact]
    public void AShotBouncesToTheNearestOtherEnemyWithLessDamage()
    {
        Hero(With("BounceAbility", 1, 2.9f) with { bullet = "APPLE_Bullet", attackTime = 9 });
        UnitBase[] enemies = [Enemy(0, 4), Enemy(0, 7), Enemy(0, 8), Enemy(0, 12)];
        Run(3);
        // The hero's long period allows one shot, and each bounce halves its damage. The enemy at
        // 12 is not reached.
        Assert.Equal([10, 5, 2.5, 0], enemies.Select(Lost));
    }

    [Theory]
    [InlineData("Nonsense", "Can not find ability's script: Nonsense")]
    [InlineData("CritAbility", "Ability script's type not match: CritAbility")]
    [InlineData("", "Effect script name null")]
    public void AnEffectThatCannotBeLoadedIsLoggedAndTheHitStands(string scriptName, string complaint)
    {
        var enemy = Enemy(0, 5);
        enemy.TakeDamage(Hero(Shooter), 7, [new EffectInfo { scriptName = scriptName }]);
        Assert.Equal(7, Lost(enemy));
        Assert.Contains(complaint, Logged.Lines);
    }

    static EffectInfo Slow(float share) => new() { scriptName = "SlowEffect", value1 = share, value2 = 2 };

    static UnitInfo With(string script, float chance, float value = 0, string? effect = null)
    {
        // One entry is shared by all calls, so a second call replaces the ability of the first in
        // the config.
        Config.abilitiesCfg["Tested"] =
            new() { scriptName = script, value1 = chance, value2 = value, value3 = 0.5f, atkEffect = effect };
        ConfigHelper.GetUnitAllyCfg("CORN")!.abilities = ["Tested"];
        return Shooter with { codeName = "CORN" };
    }
}
