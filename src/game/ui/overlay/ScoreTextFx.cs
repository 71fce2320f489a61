namespace OrchardKeep.UI;

/// <summary>A gained score, which rises from the bottom left corner of its pool's holder.</summary>
public sealed class ScoreTextFx : RisingNumber<ScoreTextFx>
{
    public override void OnGetOutOfPool()
    {
        Object.SetParent(myPool.poolHolder);
        this.CenterOn(Align.BottomLeft).Scaled(1);
    }

    public void Active(int score, Vector2 pos)
    {
        this.At(0, 0);
        textTarget.Value = $"+{score}";
        Rise();
    }

    [Template("Widgets/")]
    static SceneObject Layout(ScoreTextFx fx) => fx.Build(Theme.Label(size: 56).Tinted(Palette.Gold));
}
