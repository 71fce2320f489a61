/*
 * Builds the idle income button and the component that runs it, and returns that component for the
 * battle display to keep. The component is created first, so that the parts can be stored in its
 * fields as they are made, and it joins the button's object last, when claimBt is ready for
 * OnCreate. No crystal row is built, so crystalTx stays null. The chest's animation starts
 * disabled until UpdateStatus decides.
 */
namespace OrchardKeep.Screens;

public sealed partial class IdleResourceBar
{
    public static IdleResourceBar Build()
    {
        var bar = new IdleResourceBar { adsIcon = new UIIdleAni { scaleFactor = 1.15f, angelFactor = 7, Enabled = false } };
        bar.claimBt = Theme.Button(Tone.Paper,
            Ui.Column(0,
                Theme.Icon("chest", 100).And(bar.adsIcon),
                Amount(RESOURCE_TYPE.GOLD, bar.goldTx = Theme.Heading(size: 32)),
                Amount(RESOURCE_TYPE.GEM, bar.gemTx = Theme.Heading(size: 32)),
                Ui.Box().Size(0, 6),
                bar.progressBar = Theme.ProgressBar(Tone.Confirm, 28, hasCaption: false).Width(140)).Aligned(Align.Top)
                    .Stretch(14, 4, 14, 0));
        bar.frameImg = bar.claimBt.Object.Get<Image>();
        bar.claimBt.Size(172, 256).Named("Idle").With(
            bar.statusTx = Theme.Label(size: 28).Size(200, 40).CenterOn(Align.Bottom, 0, 0));
        return bar.claimBt.Object.Add(bar);
    }

    static RowLayout Amount(RESOURCE_TYPE currency, Text amount) => Ui.Row(4, Theme.Icon(currency, 40), amount.Flex()).Height(40);
}
