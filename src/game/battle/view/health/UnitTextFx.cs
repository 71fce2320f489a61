namespace OrchardKeep.Battle;

/// <summary>A pooled text that pops up over a unit, floats off and returns to its pool.</summary>
public sealed class UnitTextFx : Component, ObjectPoolBehavior<UnitTextFx>
{
    /// <summary>How far it rises in its life, at an even pace, so that texts that appear clear of each other stay so.</summary>
    public const float Rise = 1.15f;

    /// <summary>The largest that the show animation makes it.</summary>
    public const float PeakScale = 1.25f;

    const float Life = 0.7f;

    public Text textLb = null!;
    public Animator animator = null!;

    /// <summary>The board that places it, and the holder that showed it; none while it is pooled.</summary>
    public UnitTextFxBoard? board;
    UnitTextFxHolder? owner;

    ObjectPool<UnitTextFx>? myPool;
    SceneObject mover = null!;
    float scale = 1;

    /// <summary>The damage that it shows, written out only when it is shown; not a number for a text of words.</summary>
    double damage = double.NaN, written = double.NaN;

    public bool IsNumber => !double.IsNaN(damage);

    public double Damage => damage;

    /// <summary>The room that it takes at its largest, around <see cref="Centre"/>, margin included.</summary>
    public Vector2 Room { get; private set; }

    public Vector2 Centre => textLb.Object.Position;

    public void SetText(string text, Color? color = null)
    {
        (damage, written) = (double.NaN, double.NaN);
        (textLb.Value, textLb.Color) = (text, color ?? Color.White);
    }

    public void SetDamage(double damage)
    {
        SetText("");
        this.damage = damage;
    }

    /// <summary>A further hit that comes while this number still waits.</summary>
    public void AddDamage(double more) => damage += more;

    /// <summary>Applied when it is shown, together with the scale of the holder that shows it.</summary>
    public void SetScale(float scale) => this.scale = scale;

    /// <summary>Writes the number out and measures the text at that scale.</summary>
    public Vector2 Measure(float holderScale)
    {
        if (IsNumber && damage != written)
            textLb.Value = Write(written = damage);
        textLb.Scaled(scale * holderScale);
        var size = textLb.ContentSize * (scale * holderScale);
        var em = size.Y / textLb.LineSpacing;
        // Half a digit apart, two numbers side by side still read as two.
        return Room = new Vector2(size.X + em * 0.5f, em * 1.1f) * PeakScale;
    }

    /// <summary>Whole numbers, as in a crowd decimals read as more numbers; a hit that did anything shows at least 1.</summary>
    public static string Write(double damage) =>
        FormatUtil.FormatNumber(damage > 0 ? Math.Max(1, Math.Round(damage, MidpointRounding.AwayFromZero)) : 0, 3, false);

    public void Show(UnitTextFxHolder? owner = null)
    {
        this.owner = owner;
        // The last show left it risen; the board takes its place from here, before the clip poses it.
        mover.LocalPosition = Vector2.Zero;
        board?.Add(this);
        Object.SetActive(true);
        animator.SetTrigger("Show");
    }

    public void OnShowAniComplete() => Discard();

    /// <summary>Back to its pool, shown or not.</summary>
    public void Discard() => myPool?.BackToPool(this);

    public void OnInstantiate(ObjectPool<UnitTextFx> pool) => (myPool, animator) = (pool, Object.Get<Animator>());

    public void OnGetOutOfPool() { }

    public void OnBackToPool()
    {
        board?.Remove(this);
        owner?.OnTextGone();
        (board, owner) = (null, null);
        Object.SetActive(false);
    }

    [Template("PreLoadPrefabs/Battle/")]
    static SceneObject Layout(UnitTextFx fx)
    {
        fx.textLb = new Text { Font = Theme.Outlined, FontSize = 50, SortingLayer = Common.SL_FRONT_GROUND, SortingOrder = 100 };
        var mover = fx.mover = new SceneObject("Mover").With(fx.textLb);
        var show = new Clip()
            .Scale(mover, (0, 0.4f), (0.08f, PeakScale, Ease.OutQuad), (0.2f, 1, Ease.InOutQuad), (Life, 0.85f))
            .Track(way => mover.LocalPosition = new Vector2(0, Rise * way), (0, 0), (Life, 1))
            .Alpha(fx.textLb, (0.45f, 1), (Life, 0))
            .AtEnd(fx.OnShowAniComplete);
        return fx.And(new Animator().Triggered("Show", show)).With(mover).Inactive().Object;
    }
}
