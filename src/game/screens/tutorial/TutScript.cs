namespace OrchardKeep.Screens;

// STUB
public sealed class TutScript
{
    public static TutScript Instance { get; } = new();
    public void PlayTut(TUTORIAL tutorial) => GamePlayUtil.FinishTut(tutorial);
}
