namespace OrchardKeep.Screens;

/// <summary>A track of six levels, from right to left, with a marker on the way from one to the next.</summary>
public sealed class LevelProgressBar : Component
{
    const float Length = 718;

    static readonly float[] levelPos = [359, 217.6f, 75.7f, -65.7f, -207, -349];

    public Image progressImg = null!;
    public Image progressBarImg = null!;
    public Text[] levelTx = [];

    int startLevel;

    public void Init(int startLevel)
    {
        this.startLevel = startLevel;
        for (var i = 0; i < levelTx.Length; i++)
            levelTx[i].Value = $"{startLevel + i}";
    }

    /// <param name="level">One of the first five.</param>
    /// <param name="value">The share of the way to the next.</param>
    public void SetValue(int level, float value)
    {
        var x = float.Lerp(levelPos[level - startLevel], levelPos[level - startLevel + 1], value);
        progressImg.At(x, 0);
        progressBarImg.FillAmount = (levelPos[0] - x) / Length;
    }

    public void SetFull() => progressBarImg.FillAmount = 1;

    [Template("Prefabs/UI/")]
    static SceneObject Layout(LevelProgressBar bar)
    {
        bar.levelTx = Array.ConvertAll(levelPos, _ => Theme.Label(size: 36).Stretch(8, 4, 8, 12));
        bar.progressBarImg = Ui.Image(Tone.Confirm.BarSprite).Size(Length, 28);
        bar.progressBarImg.Fill = ImageFill.FromRight;
        bar.progressImg = Ui.Image((Sprite?)null).At(levelPos[0], 0).With(Theme.Icon("flag", 96).At(24, 72));

        var track = Ui.Image("ui/bars/track").Size(Length + 16, 44).With(bar.progressBarImg, bar.progressImg);
        foreach (var (x, label) in levelPos.Zip(bar.levelTx))
            track.With(Ui.Image(Tone.Gold.RoundSprite).Size(76).At(x, 0).With(label));
        return track.Object;
    }
}
