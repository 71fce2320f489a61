/*
 * Builds the king fruit dialog: the fruit beside its level, points, experience and description,
 * with the list of upgrades below. The parts that change are assigned to the popup's fields as the
 * tree is built, and ForceUpdateData writes to them.
 */
namespace OrchardKeep.Screens;

public sealed partial class KingFruitPopup
{
    /// <summary>
    /// The column beside the fruit needs 92 + 64 + 136 plus two gaps of 18, 328 in all, and so fits
    /// the row's 330.
    /// </summary>
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(KingFruitPopup popup) =>
        Theme.WideDialog(popup, Theme.Fit, Theme.Title("KF_TITLE"),
            Theme.Row(
                Theme.Showcase(Theme.Icon("ui/king_fruit", 320).And(Breathing()), 330),
                Ui.Column(18,
                    Ui.Row(12,
                        Theme.Tag(popup.levelTx = Theme.Label(size: 46), Palette.Gold, 180, 76),
                        Ui.Spacer(),
                        Theme.Pill(Theme.Icon("star", 92), popup.pointTx = Theme.Label(size: 46), 230)).Height(92),
                    Ui.Row(6,
                        Theme.Icon("experience", 64),
                        popup.expBar = Theme.ProgressBar(Tone.Gold, 52, hasCaption: false).Flex()).Height(64),
                    Theme.Body("KF_DES", 34).Aligned(Align.TopLeft).Height(136)).Flex()).Height(330),
            popup.KFAttList = Theme.List<KingFruitAttUIItem>(Ui.Column(14), KingFruitAttUIItem.Layout));

    /// <summary>
    /// An idle time of 0 leaves no rest between one swell of the fruit and the next.
    /// </summary>
    static UIIdleAni Breathing() => new() { type = IDLE_ANI_TYPE.ZOOM_OUT, scaleFactor = 1.04f, intervalTime = 2, idleTime = 0 };
}
