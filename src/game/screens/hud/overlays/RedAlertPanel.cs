/*
 * Shows a red picture at maxRed opacity and lowers it in each frame until it drops below zero,
 * when the panel hides itself. A new Show during the fade starts again from full strength.
 */
namespace OrchardKeep.Screens;

/// <summary>A red flash around the view that dies down a little in every frame.</summary>
public sealed class RedAlertPanel : UIPanelSingleton<RedAlertPanel>
{
    /// <summary>
    /// Counted in frames, not seconds: from 0.7 it takes about 175 frames, close to 3 seconds at 60
    /// frames a second.
    /// </summary>
    const float FadePerFrame = 0.004f;

    public Image redImage = null!;
    public float maxRed = 0.7f;

    float curAlpha;

    public override void Show()
    {
        UpdateAlpha(maxRed);
        base.Show();
    }

    public override void Hide()
    {
        // A negative alpha marks the flash as over, and OnFrame then does nothing.
        curAlpha = -1;
        base.Hide();
    }

    public void UpdateAlpha(float alpha)
    {
        curAlpha = alpha;
        redImage.Color = Color.White with { A = alpha };
    }

    protected override void OnFrame()
    {
        if (!IsShow || curAlpha < 0)
            return;
        UpdateAlpha(curAlpha - FadePerFrame);
        if (curAlpha < 0)
            Hide();
    }

    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(RedAlertPanel panel) =>
        Theme.Veil(panel, PanelOrder.Alert, panel.redImage = Ui.Image("ui/effects/red_alert").Stretch());
}
