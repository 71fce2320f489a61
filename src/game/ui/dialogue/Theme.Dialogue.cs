/*
 * Builds a TutNPC and fills the fields that its code works with: the speaker, the speech box and
 * the button that takes the taps.
 */
namespace OrchardKeep.UI;

public static partial class Theme
{
    /// <summary>A speaker behind a speech box, over the whole view. Its picture stands with its feet at the origin.</summary>
    public static TutNPC Npc(bool isLeftSide)
    {
        const float BoxBottom = 250, BoxHeight = 330;
        // For the left side this is -1: the holder waits at x -2000, the picture stands 270 left
        // of the holder's middle, and the name sign sits 250 right of the box's middle.
        var side = isLeftSide ? -1 : 1;
        var npc = new TutNPC { isLeftSide = isLeftSide, npcIcon = new PrefabIcon(), dialogTx = new DialogText() };
        // Starts clear because TutNPC.Talk fades the box in with the first line.
        var fade = new CanvasGroup { Alpha = 0, BlocksHits = false };
        var next = Icon("down", 56).Tinted(Palette.Gold).Anchor(Align.BottomRight, -36, 30)
            .And(new UIIdleAni { type = IDLE_ANI_TYPE.RISE_FALL, randomOffset = 0 });

        return npc.Stretch().Named(isLeftSide ? "LeftNpc" : "RightNpc").With(
            npc.npcHolder = Ui.Box(npc.npcIcon.Size(0).At(side * 270, 0)).Named("Speaker")
                .Anchor(Align.Bottom, side * TutNPC.Offstage, BoxBottom + BoxHeight - 60),
            npc.dailogGroup = Frame("bubble").Dock(Side.Bottom, BoxHeight, BoxBottom, 36).And(fade).With(
                Sign(npc.npcNameTx = Label(size: 42), 420).CenterOn(Align.Top, -side * 250, 8),
                Body(size: 44).Aligned(Align.Left).Stretch(56, 60, 100, 44).And(npc.dialogTx),
                next).Object,
            npc.screenTouchBt = Ui.Button(Ui.Box().Stretch().Named("Continue")));
    }
}
