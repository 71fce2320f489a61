namespace OrchardKeep.UI;

/// <summary>A needle that swings over a dial of multipliers until it is stopped.</summary>
public sealed class RewardMulWheel : Component
{
    const string Speed = "Speed";
    const float DoubleUpTo = 115, HalfMoreUpTo = 292, SingleUpTo = 564;

    public SceneObject needle = null!;

    Animator animator = null!;

    public static int GetRollResultByValue(float angle) => angle switch
    {
        <= DoubleUpTo => 2,
        <= HalfMoreUpTo => 1,
        <= SingleUpTo => 0,
        _ => 3,
    };

    public static float GetGoldMulByRoller(int result) => result switch { 1 => 1.5f, 2 => 2, 3 => 4, _ => 1 };

    public void StartSpin() => animator.SetFloat(Speed, 1);

    public float StopSpin()
    {
        animator.SetFloat(Speed, 0);
        return GetValue();
    }

    /// <summary>The needle's angle in degrees, counter-clockwise from straight up.</summary>
    public float GetValue() => needle.LocalRotation;

    /// <summary>Raised by the clip at each end of the swing.</summary>
    public void ChangeDirect() => GameUtil.PlaySound("CardSpinTick");

    protected override void OnCreate()
    {
        animator = Object.Get<Animator>();
        animator.SetFloat(Speed, 0);
    }

    [Template("Widgets/")]
    static Image Layout(RewardMulWheel wheel)
    {
        wheel.needle = Ui.Box(Theme.Icon("arrow", 96).Rotated(90).At(0, 30)).Named("Needle");
        var swing = new Clip().Rotation(wheel.needle, (0, 5), (0.8f, 355), (1.6f, 5)).Looped()
            .Event(0.8f, wheel.ChangeDirect).AtEnd(wheel.ChangeDirect);
        return Theme.Icon("ui/frames/medallion", 400).And(new Animator { IsRealTime = true }.Playing(swing, Speed)).With(
            Ui.Box(
                Sector(0, DoubleUpTo, Palette.Gold),
                Sector(DoubleUpTo, HalfMoreUpTo, Palette.Lime),
                Sector(HalfMoreUpTo, 360, Palette.Sky),
                wheel.needle).At(0, 7));
    }

    // Each disc is filled clockwise as far as its own sector's start, and covers part of the one before it.
    static Image Sector(float from, float to, Color color)
    {
        var disc = Theme.Icon("ui/frames/disc", 300).Tinted(color);
        (disc.Fill, disc.FillAmount) = (ImageFill.Clockwise, 1 - from / 360);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((from + to) / 2));
        var multiplier = GetGoldMulByRoller(GetRollResultByValue(to));
        return disc.With(Theme.Label(size: 40).Saying($"x{multiplier}").At(-sin * 108, cos * 108));
    }
}
