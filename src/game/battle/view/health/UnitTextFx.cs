namespace OrchardKeep.Battle;

/// <summary>A pooled text that pops up over a unit, floats off and returns to its pool.</summary>
public sealed class UnitTextFx : Component, ObjectPoolBehavior<UnitTextFx>
{
    public Text textLb = null!;
    public Animator animator = null!;

    ObjectPool<UnitTextFx>? myPool;

    /// <summary>How far it floats to the side, so that texts in quick succession fan out.</summary>
    float drift;

    public void SetText(string text, Color? color = null) => (textLb.Value, textLb.Color) = (text, color ?? Color.White);

    public void SetScale(float scale) => textLb.Scaled(scale);

    public void Show()
    {
        drift = Chance.Decor.Range(-0.7f, 0.7f);
        Object.SetActive(true);
        animator.SetTrigger("Show");
    }

    public void OnShowAniComplete() => myPool?.BackToPool(this);

    public void OnInstantiate(ObjectPool<UnitTextFx> pool) => (myPool, animator) = (pool, Object.Get<Animator>());

    public void OnGetOutOfPool() { }

    public void OnBackToPool() => Object.SetActive(false);

    [Template("PreLoadPrefabs/Battle/")]
    static SceneObject Layout(UnitTextFx fx)
    {
        fx.textLb = new Text { Font = Theme.Outlined, FontSize = 50, SortingLayer = Common.SL_FRONT_GROUND, SortingOrder = 100 };
        var mover = new SceneObject("Mover").With(fx.textLb);
        var show = new Clip()
            .Scale(mover, (0, 0.4f), (0.08f, 1.25f, Ease.OutQuad), (0.2f, 1, Ease.InOutQuad), (0.7f, 0.85f))
            .Track(way => mover.LocalPosition = new Vector2(fx.drift, 1.15f) * way, (0, 0), (0.7f, 1, Ease.OutQuad))
            .Alpha(fx.textLb, (0.45f, 1), (0.7f, 0))
            .AtEnd(fx.OnShowAniComplete);
        return fx.And(new Animator().Triggered("Show", show)).With(mover).Inactive().Object;
    }
}
