/*
 * Checks what the player sees of a unit: drawing order, skins, health bars, floating damage
 * numbers and the effects setting. Numbers pass through a holder on the unit, which shows one and
 * queues the next ones; once the queue is full, further damage is added to the newest entry. Tests
 * therefore look both at the holder's queue and at the texts present in the scene, and step frames
 * to let the queue drain.
 */
namespace OrchardKeep.Tests;

public sealed class UnitViewTests : ArenaTest
{
    /// <summary>
    /// The order is 500 minus ten per unit of height, without the fraction: -7.3 gives 573, so
    /// lower units are drawn in front. A height of 50.05 ends at 0.
    /// </summary>
    [Theory]
    [InlineData(0, 500)]
    [InlineData(-3.05f, 530)]
    [InlineData(-7.3f, 573)]
    [InlineData(50.05f, 0)]
    public void AUnitIsSortedByItsHeightAsItMoves(float y, int order)
    {
        var hero = Hero(Shooter).At(0, 9);
        Step(2);
        hero.At(0, y);
        Step();
        Assert.Equal(order, hero.Object.FindBelow<Skeleton>()!.SortingOrder);
    }

    /// <summary>
    /// The skin's name can differ from the stage's, as Garlic and Galic do. Material and bullet are
    /// looked up by the returned name, so these spellings must stay as they are in the resources.
    /// </summary>
    [Theory]
    [InlineData(1, "Watermelon", "Watermelon")]
    [InlineData(5, "Garlic", "Galic")]
    [InlineData(7, "Pumkin", "Pumkin")]
    public void EachStageHasASkinAMaterialAndABullet(int stage, string name, string skin)
    {
        var control = Enemy(0, 0).Object.Get<EnemySkinCtrl>();
        Assert.Equal((name, skin), (control.SetSkinStage(stage, null), control.skeleton!.Skin));
        Assert.NotNull(ResourceManager.Instance.GetMaterial(name));
        Assert.NotNull(ResourceManager.Instance.GetPrefab(name + "_Bullet"));
    }

    [Fact]
    public void ABarShowsWhileHurtAndFollowsHpOfAnySize()
    {
        var (enemy, wall) = (Enemy(0, 5, Dummy with { maxHp = 1e100 }), Wall());
        var group = enemy.hpBar!.Object.Get<CanvasGroup>();
        Assert.Equal(0, group.Alpha);
        enemy.HPChange(-0.75e100);
        // A float cannot hold 1e100, so the share has to be worked out in double before it is
        // narrowed for the bar.
        Assert.Equal((1f, 0.25f), (group.Alpha, enemy.hpBar.bar!.curValue));
        // Healing beyond the maximum counts as full and hides the bar again.
        enemy.HPChange(1e101);
        Assert.Equal(0, group.Alpha);

        wall.HPChange(99.2 - wall.curHp);
        // The label rounds up, so 99.2 reads as 100.
        Assert.Equal("100HP", wall.hpBar!.bar!.valueTx!.Value);
    }

    [Fact]
    public void FloatingTextsComeOneAfterAnotherAndGoBackToTheirPool()
    {
        var wall = Wall();
        for (var i = 0; i < 5; i++)
            wall.ShowTextFx("7", 1);
        // The first text is shown at once and leaves the queue, so four of the five wait.
        Assert.Equal(4, wall.textFxHolder!.fxQueue.Count);
        Run(0.65);
        Assert.Equal(2, wall.textFxHolder.fxQueue.Count);
        Run(2);
        Assert.Equal((false, 0), (wall.textFxHolder.isShowing, wall.textFxHolder.ShownCount));
        Assert.Empty(Scenes.FindAll<UnitTextFx>());
        Assert.Empty(Map.objectPoolController.textFxBoard.Shown);
    }

    /// <summary>
    /// A hit above zero never reads as 0, which is why 0.3 becomes 1. Rounding comes before
    /// shortening: 999.6 turns into 1000 and then 1K.
    /// </summary>
    [Theory]
    [InlineData(86.07, "86")]
    [InlineData(57.5, "58")]
    [InlineData(0.3, "1")]
    [InlineData(0, "0")]
    [InlineData(999.6, "1K")]
    public void DamageShowsAsAWholeNumber(double damage, string text) => Assert.Equal(text, UnitTextFx.Write(damage));

    [Fact]
    public void HitsBeyondWhatMayWaitAddUpInTheNewestNumber()
    {
        var (wall, enemy) = (Wall(), Enemy(0, 3));
        for (var i = 0; i < 200; i++)
            wall.TakeDamage(enemy, 86.07, null);

        var holder = wall.textFxHolder!;
        Assert.Equal("86", Assert.Single(Scenes.FindAll<UnitTextFx>()).textLb.Value);
        // Of 200 hits one is on show and three wait singly; the fourth entry collects the
        // remaining 196. Unrounded damage is added up, 16869.72, where adding the displayed 86s
        // would give 16856.
        Assert.Equal([86.07, 86.07, 86.07, Math.Round(196 * 86.07, 3)], holder.fxQueue.Select(fx => Math.Round(fx.Damage, 3)));
        RunUntil(() => holder.fxQueue.Count == 0);
        Assert.Contains(Scenes.FindAll<UnitTextFx>(), fx => fx.textLb.Value == UnitTextFx.Write(196 * 86.07));
    }

    [Fact]
    public void AUnitThatLeavesTheBattleLeavesNoWaitingNumbersToItsNextLife()
    {
        var (wall, enemy) = (Wall(), Enemy(0, 3));
        for (var i = 0; i < 20; i++)
            wall.TakeDamage(enemy, 50, null);
        var holder = wall.textFxHolder!;
        Assert.True(holder.IsFull);

        // As a pool takes a unit back and hands it out again.
        wall.Object.SetActive(false);
        wall.Object.SetActive(true);
        // Had the old queue survived, it would still be full and this 7 would be added to a
        // waiting number, so no text would ever read 7.
        wall.TakeDamage(enemy, 7, null);
        RunUntil(() => holder.fxQueue.Count == 0);
        Assert.Contains(Scenes.FindAll<UnitTextFx>(), fx => fx.textLb.Value == "7" && fx.Object.IsActiveInScene);
    }

    [Fact]
    public void NumbersOnOneTargetAndOnNeighboursNeverCoverEachOther()
    {
        var wall = Wall();
        var crowd = Enumerable.Range(0, 12).Select(i => Enemy(-2.75f + i * 0.5f, 2 + i % 2 * 0.3f, Dummy with { maxHp = 1e9 }));
        // The query creates an enemy for each element it yields, so it must be enumerated only
        // once; the list keeps those twelve.
        var (enemies, seen) = (crowd.ToList(), 0);
        for (var frame = 0; frame < 240; frame++)
        {
            foreach (var enemy in enemies)
                enemy.TakeDamage(wall, enemies.IndexOf(enemy) % 2 == 0 ? 180 : 500, null);
            for (var i = 0; i < 4; i++)
                wall.TakeDamage(enemies[0], 86.07, null);
            Step();

            var shown = Scenes.FindAll<UnitTextFx>().Where(fx => fx.textLb.Alpha > 0).Select(Box).ToList();
            seen = Math.Max(seen, shown.Count);
            for (var i = 0; i < shown.Count; i++)
                for (var j = i + 1; j < shown.Count; j++)
                    Assert.False(shown[i].Overlaps(shown[j]), $"Two numbers cover each other in frame {frame}.");
        }
        // Guards against an empty success: with few numbers on screen, nothing could overlap.
        Assert.True(seen >= 12, $"Only {seen} numbers were in the air at once.");

        // The letters' box, and a quarter of a letter's height beside it, so that neighbours cannot run together.
        static Rect Box(UnitTextFx fx)
        {
            var (label, scale) = (fx.textLb, fx.textLb.Object.Scale.Y);
            var em = label.ContentSize.Y / label.LineSpacing * scale;
            var size = new Vector2(label.ContentSize.X * scale + em * 0.25f, em * 0.8f);
            return Rect.Around(label.Object.Position, size);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NumbersAndDeathBurstsFollowTheEffectsSetting(bool isFx)
    {
        Save.settingData.IsFx = isFx;
        var enemy = Enemy(0, 5);
        // One hit beyond the enemy's health causes both the number and the death burst, so a
        // single step shows whether the setting governs the two.
        enemy.TakeDamage(Hero(Shooter), 5000, null);
        Step();
        Assert.Equal((isFx, isFx), (enemy.deadFx!.particle.IsPlaying, enemy.textFxHolder!.isShowing));
    }
}
