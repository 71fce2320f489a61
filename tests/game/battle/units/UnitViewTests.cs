namespace OrchardKeep.Tests;

public sealed class UnitViewTests : ArenaTest
{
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
        Assert.Equal((1f, 0.25f), (group.Alpha, enemy.hpBar.bar!.curValue));
        enemy.HPChange(1e101);
        Assert.Equal(0, group.Alpha);

        wall.HPChange(99.2 - wall.curHp);
        Assert.Equal("100HP", wall.hpBar!.bar!.valueTx!.Value);
    }

    [Fact]
    public void FloatingTextsComeOneAfterAnotherAndGoBackToTheirPool()
    {
        var wall = Wall();
        for (var i = 0; i < 5; i++)
            wall.ShowTextFx("7", 1);
        Assert.Equal(4, wall.textFxHolder!.fxQueue.Count);
        Run(0.65);
        Assert.Equal(2, wall.textFxHolder.fxQueue.Count);
        Run(2);
        Assert.Equal((false, 0), (wall.textFxHolder.isShowing, wall.textFxHolder.Object.Children.Length));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NumbersAndDeathBurstsFollowTheEffectsSetting(bool isFx)
    {
        Save.settingData.IsFx = isFx;
        var enemy = Enemy(0, 5);
        enemy.TakeDamage(Hero(Shooter), 5000, null);
        Step();
        Assert.Equal((isFx, isFx), (enemy.deadFx!.particle.IsPlaying, enemy.textFxHolder!.isShowing));
    }
}
