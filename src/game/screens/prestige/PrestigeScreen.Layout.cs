/*
 * Builds the widgets of the prestige screen and stores in its fields the ones that change later.
 * SetData then writes the rates and the level, and UpdateRequirement switches the lock, the glow,
 * the requirement line and the gray of the button. Rate and Terms build the pieces that occur
 * twice.
 */
namespace OrchardKeep.Screens;

public sealed partial class PrestigeScreen
{
    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(PrestigeScreen screen)
    {
        // Made ahead of the tree, because prestigeIgm is taken from the finished button;
        // UpdateRequirement grays that image.
        screen.prestigeBt = Theme.Button("PRESTIGE_BT", "prestige", Tone.Gold).Size(480, 148);
        screen.prestigeIgm = screen.prestigeBt.Object.Get<Image>();

        // In the button's box the glow comes before the button and the lock after it, which puts
        // the light behind and the lock on top. The glow is 900 by 340 against the button's 480 by
        // 148, so it shows around the edges.
        return Theme.Screen(screen, Palette.Dusk, Theme.Title("PRESTIGE_TITLE"),
            Ui.Box(
                Theme.Showcase(Ui.Image("ui/golden_tree").And(Hovering()), 440),
                Theme.Tag(screen.prestigeLvTx = Theme.Label(size: 46), Palette.Gold, 190, 76).At(250, -160)).Flex(),
            Theme.Sheet(
                Theme.Body("PRESTIGE_DES", 38),
                Rate(Theme.Icon(RESOURCE_TYPE.GOLD, 84), "PRESTIGE_GOLD", out screen.curGoldValueTx, out screen.nextGoldValueTx),
                Rate(Theme.Icon("experience", 84), "PRESTIGE_EXP", out screen.curExpValueTx, out screen.nextExpValueTx),
                Theme.Row(
                    Terms("PRESTIGE_RESETS", "PRESTIGE_RESETS_DES", Palette.Bad),
                    Terms("PRESTIGE_KEEPS", "PRESTIGE_KEEPS_DES", Palette.Good))),
            Ui.Box(
                screen.prestigeBtFlash = Ui.Image("ui/effects/glow").Tinted(Palette.Gold).Size(900, 340).NoHits().Object,
                screen.prestigeBt,
                screen.lockIcon = Theme.Icon("lock", 88).At(228, 52).Object).Height(148),
            Ui.Box(screen.lvRequireTx = Theme.Label(size: 40).Stretch()).Height(52));
    }

    /// <summary>
    /// Hands both texts out, so that one call builds the row and fills two fields of the screen:
    /// `now` for the current rate, `next` for the one after a prestige.
    /// </summary>
    static RowLayout Rate(Image icon, string key, out Text now, out Text next) =>
        Theme.Card(132,
            icon,
            Theme.Heading(key, 42).Aligned(Align.Left).Flex(),
            Theme.Change(now = Theme.Heading(size: 46), next = Theme.Heading(size: 46)));

    static ColumnLayout Terms(string headingKey, string listKey, Color color) =>
        Ui.Column(2, Theme.Heading(headingKey, 36).Tinted(color).Height(46), Theme.Body(listKey, 32).Height(84))
            .Padded(22, 14).On("well").Flex();

    static UIIdleAni Hovering() => new() { type = IDLE_ANI_TYPE.RISE_FALL, intervalTime = 1.4f };
}
