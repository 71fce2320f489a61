namespace OrchardKeep.Screens;

/// <summary>Fades the whole view to black and back, in real time, so that what lies behind can be swapped unseen.</summary>
public sealed class FadePanel : UIPanelSingleton<FadePanel>
{
    const float BlackSeconds = 0.25f;

    public Image bg = null!;

    float showTime;
    Action? onHideDone;
    Tween? fade;

    /// <param name="onShowDone">Runs when the view is black.</param>
    /// <param name="time">The length of each of the two fades.</param>
    public void ShowAndAutoHide(Action? onShowDone, Action? onHideDone, float time)
    {
        showTime = time;
        this.onHideDone = onHideDone;
        Show();
        CoroutineUtil.Instance.ExecuteDelayInRealTime(time, () => onShowDone?.Invoke());
        CoroutineUtil.Instance.ExecuteDelayInRealTime(time + BlackSeconds, Hide);
    }

    public override void Show()
    {
        bg.Color = Color.Black with { A = 0 };
        base.Show();
        FadeTo(1);
    }

    public override void Hide()
    {
        FadeTo(0).OnComplete(base.Hide);
        CoroutineUtil.Instance.ExecuteDelayInRealTime(showTime, () => onHideDone?.Invoke());
    }

    // An earlier fade-out must not switch the panel off in the middle of this fade.
    Tween FadeTo(float alpha)
    {
        fade?.Kill();
        return fade = bg.TweenAlpha(alpha, showTime).InRealTime();
    }

    [Template("PreLoadPrefabs/UI/Panels/")]
    static SceneObject Layout(FadePanel panel) => Theme.Veil(panel, PanelOrder.Fade, panel.bg = Ui.Fill(Color.Clear));
}
