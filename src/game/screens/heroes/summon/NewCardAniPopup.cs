/*
 * Presents a card over a darkened screen, then flies it to its inventory slot and reports back.
 * Show resets the state and plays the entrance; Hide plays the exit and leaves the real closing to
 * Leave, which runs when that animation completes. The motion field holds whichever animation is
 * current, so that the next one can stop it first.
 */
namespace OrchardKeep.Screens;

/// <summary>Holds a card up over the dimmed screen; a tap sends it to its place in the inventory.</summary>
public sealed class NewCardAniPopup : PopupSingleton<NewCardAniPopup>
{
    public CardUIItem cardItem = null!;
    public Image bgImg = null!;
    public bool isShowDone;

    /// <summary>
    /// Null when the card has no slot to fly to; it then shrinks and closes where it stands.
    /// </summary>
    SceneObject? cardInInventory;
    Action? onDone;
    Tween? motion;
    bool isLeaving;

    public void Show(string id, SceneObject? cardInInventory, Action? onDone)
    {
        (this.cardInInventory, this.onDone, isShowDone, isLeaving) = (cardInInventory, onDone, false, false);
        Show();
        cardItem.SetData(GamePlayUtil.GetCardItemData(id));
        var fade = cardItem.At(0, 100).Scaled(2.2f).Object.Get<CanvasGroup>();
        fade.Alpha = 0;

        // An earlier animation may still be driving the same backdrop and card.
        motion?.Kill();
        // The backdrop darkens for 0.25 s, then the card fades in while shrinking from 2.2 to 1.6
        // over 0.15 s, 0.4 s in all.
        motion = this.Sequence()
            .Append(bgImg.TweenAlpha(0.9f, 0.25f))
            .Append(fade.TweenAlpha(1, 0.15f))
            .Join(cardItem.TweenScale(1.6f, 0.15f))
            .InRealTime();
    }

    public override void Hide()
    {
        // Further taps during the exit are ignored, so it is not restarted.
        if (!IsShow || isLeaving)
            return;

        isLeaving = true;
        motion?.Kill();
        motion = this.Sequence()
            .Append(bgImg.TweenAlpha(0, 0.25f))
            .Join(cardItem.TweenPosition((cardInInventory ?? cardItem.Object).Position, 0.25f))
            .Join(cardItem.TweenScale(1, 0.15f))
            .InRealTime()
            .OnComplete(Leave);
    }

    /// <summary>
    /// The backdrop fills the screen and doubles as the close button, so a tap on it dismisses the
    /// card.
    /// </summary>
    [Template("PreLoadPrefabs/UI/Popups/")]
    static Canvas Layout(NewCardAniPopup popup) =>
        Ui.Canvas(SortingLayer.Popup,
            popup.closeBt = Ui.Button(popup.bgImg = Ui.Fill(Palette.Scrim with { A = 0 })),
            popup.cardItem = CardUIItem.Still());

    void Leave()
    {
        // The base version closes the popup, which has to wait for the exit animation. isShowDone
        // turns true only once onDone has returned.
        base.Hide();
        onDone?.Invoke();
        isShowDone = true;
    }
}
