namespace OrchardKeep.Screens;

// STUB
public sealed class TutorialPanel : UIPanelSingleton<TutorialPanel>
{
    public bool isInTut;

    public static void AddListener(TutorialStateListener listener) { }

    public static void RemoveListener(TutorialStateListener listener) { }
}
