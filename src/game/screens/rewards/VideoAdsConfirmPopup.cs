/*
 * Asks whether to take a reward plain or watch an advertisement for more, and reports the choice
 * through one of two callbacks. Show stores the callbacks and fills in the texts and the reward.
 * Both answers go through Answer, which uses up the callbacks, runs the chosen one and hides the
 * popup.
 */
namespace OrchardKeep.Screens;

/// <summary>Offers to multiply a reward for an advertisement. The caller does the paying.</summary>
public sealed class VideoAdsConfirmPopup : PopupSingleton<VideoAdsConfirmPopup>
{
    public Text titTx = null!, contentTx = null!;
    public ResourceRewardGroup rewardGroup = null!;
    public VideoButton acceptBt = null!;
    public Button x1Bt = null!;

    /// <summary>
    /// Set by Show and cleared by the first answer; a null callback just closes the popup.
    /// </summary>
    Action? onX1, onXMore;

    public override void Init()
    {
        base.Init();
        x1Bt.Clicked += OnX1BtClick;
    }

    public void Show(float mul, RewardConfig reward, Action? onX1Action, Action? onXMoreAction)
    {
        base.Show();
        (onX1, onXMore) = (onX1Action, onXMoreAction);
        // An abandoned advertisement pays once and closes the offer, which could otherwise be paid again.
        acceptBt.SetInfo(OnAdsRewarded, OnX1BtClick);
        // The factor appears in the texts alone. The reward below is drawn unmultiplied, so the
        // callback for the advertisement has to apply the factor itself.
        titTx.Value = Localization.Format("GO_ADS_TIT", mul);
        contentTx.Value = Localization.Format("GO_ADS_DES", mul);
        rewardGroup.SetData(reward);
    }

    public void OnAdsRewarded() => Answer(onXMore);

    public void OnX1BtClick() => Answer(onX1);

    void Answer(Action? action)
    {
        // The chosen callback is already held in the parameter, so clearing both fields does not
        // lose it. A second answer then passes null and merely hides the popup.
        onX1 = onXMore = null;
        action?.Invoke();
        Hide();
    }

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(VideoAdsConfirmPopup popup) =>
        Theme.Prompt(popup, Theme.Fit, popup.titTx = Theme.Title(),
            Theme.Showcase(popup.rewardGroup = Theme.Rewards(200), 300),
            popup.contentTx = Theme.Body(),
            Theme.Row(
                popup.x1Bt = Theme.Button("CLAIM_STR", Tone.Plain),
                popup.acceptBt = Theme.VideoButton(Theme.Label("ADS_TICKET_WATCH"), Tone.Confirm).Width(420)));
}
