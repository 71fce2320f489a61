/*
 * Builds the claim popup's nodes in the state that the first reveal expects. The prizes wait
 * inside a group with zero alpha, the row holds empty slots, and a separate holder carries the
 * "Show" clip that makes a prize burst in. Reveal moves prizes between these three parents, so a
 * prize's place in this tree is just its resting place.
 */
namespace OrchardKeep.Screens;

public sealed partial class IAPClaimPopup
{
    const float SlotWidth = 260;

    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(IAPClaimPopup popup)
    {
        // The hidden group and the close hint start at alpha 0, the same values that Show and
        // Reset give them later.
        var (holder, hidden, closeHint) = (new CanvasGroup(), new CanvasGroup { Alpha = 0 }, new CanvasGroup { Alpha = 0 });
        // Fades in over 0.2 s and grows from a fifth of full size over 0.45 s, overshooting a
        // little at the end.
        var burst = new Clip().Alpha(holder, (0, 0), (0.2f, 1)).Scale(holder, (0, 0.2f), (0.45f, 1, Ease.OutBack));
        popup.closeBt = Ui.Button(Ui.Fill(Palette.Scrim with { A = 0.88f }));

        return Theme.Overlay(popup, Ui.Box(
            Theme.Rays(1100, Palette.Gold with { A = 0.35f }).At(0, -60),
            Theme.Ribbon(Theme.Title("IAP_CLAIM_TITLE"), 760).At(0, 620),
            popup.subTitTx = Theme.Label(size: 46).Wrapped().Size(940, 120).At(0, 470),
            popup.rowLayout = Ui.Row(12, [.. Enumerable.Range(0, 7).Select(_ => Ui.Box().Size(SlotWidth))]).Size(1080, 300)
                .At(0, RowStartY),
            popup.aniStartPos = Ui.Box().At(0, -260),
            popup.aniCenterPos = Ui.Box().At(0, -40),
            popup.aniHolder = holder.Size(0).And(new Animator { IsRealTime = true }.Triggered("Show", burst)),
            popup.hidenGroup = hidden.Size(0).With(
                popup.packageGroup = Prize(popup.packageIcon = Theme.Icon(size: 200), popup.packageName = Caption()),
                popup.goldGroup = Prize(Theme.Heap(RESOURCE_TYPE.GOLD), popup.goldQuantityTx = Caption()),
                popup.gemGroup = Prize(Theme.Heap(RESOURCE_TYPE.GEM), popup.gemQuantityTx = Caption()),
                popup.crystalGroup =
                    Prize(Theme.Icon("PreLoadSprites/resources/CRYSTAL", 170), popup.crystalQuantiyTx = Caption()),
                popup.otherGroup1 = Prize(popup.other1Img = Theme.Icon(), popup.other1Name = Caption()),
                popup.otherGroup2 = Prize(popup.other2Img = Theme.Icon(), popup.other2Name = Caption()),
                popup.itemGroup = Prize(popup.itemIcon = Theme.Icon(size: 180), popup.itemName = Caption())
                    .With(popup.itemQuantity = Theme.Label(size: 40).Size(120, 50).At(70, -40))),
            popup.closeTx = closeHint.Size(0).At(0, -600).With(Theme.Label("TAP_TO_CLOSE", 44).Size(900, 60))).NoHits(),
            popup.closeBt);
    }

    static Text Caption() => Theme.Label(size: 42).Wrapped().Size(SlotWidth, 90).At(0, -130);

    static SceneObject Prize(Image picture, Text caption) => Ui.Box(Theme.Glow(300, Palette.Gold), picture.At(0, 10), caption);
}
