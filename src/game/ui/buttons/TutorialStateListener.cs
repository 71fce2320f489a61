namespace OrchardKeep.UI;

public interface TutorialStateListener
{
    /// <param name="curTarget">What the hand points at, or pointed at last.</param>
    /// <param name="isShow">A tutorial step blocks input now.</param>
    void OnTutorialStateChange(TUTORIAL tut, SceneObject? curTarget, bool isShow);
}
