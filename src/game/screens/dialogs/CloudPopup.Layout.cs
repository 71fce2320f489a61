/*
 * Builds the two banks of clouds, the sky and the hint, and the animation that brings them
 * together. One value, from 0 for open to 1 for closed, drives them all through Cover. The ends of
 * the sweeps call the popup's completion methods, without which its onShowDone callback and
 * automatic hiding would not run.
 */
namespace OrchardKeep.Screens;

public sealed partial class CloudPopup
{
    const int CloudsPerBank = 8;
    const float OutOfView = 1200;
    const float SweepSeconds = 0.5f;

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(CloudPopup popup)
    {
        var (left, right) = (Bank(side: -1), Bank(side: 1));
        var sky = Ui.Fill(Palette.Sky);
        var words = new CanvasGroup();
        var sweep = new Animator().Switched(IsShowParameter,
            on: Sweep(from: 0, to: 1, Ease.OutCubic).AtEnd(popup.OnShowAniComplete),
            off: Sweep(from: 1, to: 0, Ease.InCubic).AtEnd(popup.OnHideAniComplete));

        return Ui.Canvas(SortingLayer.Popup, sky, left, right,
            Theme.Sheet(popup.hintText = Theme.Body()).Width(860).FitHeight().And(words)).And(sweep).Object;

        Clip Sweep(float from, float to, Ease ease) => new Clip().Track(Cover, (0, from), (SweepSeconds, to, ease));

        // At share 0.5 each bank is still 600 away from its place and the sky and hint have an
        // alpha of 0.25; squaring makes them fade in behind the movement.
        void Cover(float share)
        {
            left.At(-OutOfView * (1 - share), 0);
            right.At(OutOfView * (1 - share), 0);
            sky.Alpha = words.Alpha = share * share;
        }
    }

    static SceneObject Bank(int side)
    {
        var bank = Ui.Box().Named("Bank");
        // Clouds alternate between 240 and 400 from the centre and step down by 340, from 1200 to
        // -1180 before the shift of 80 that sets the two sides at different heights.
        for (var i = 0; i < CloudsPerBank; i++)
            bank.With(Ui.Image("ui/effects/cloud").Scaled(1.45f).At(side * (i % 2 == 0 ? 240 : 400), 1200 - i * 340 + side * 80));
        return bank;
    }
}
