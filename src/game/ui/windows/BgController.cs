namespace OrchardKeep.UI;

public sealed class BgController : MonoSingleton<BgController>
{
    public SceneObject mainBg = null!;

    public void SetShow(bool isShow) => mainBg.SetActive(isShow);
}
