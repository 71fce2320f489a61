/*
 * Shows the names and remaining units of both sides in a row at the top of the screen. Layout
 * builds an Army column on either side of a sword and stores its texts, which SetName and the two
 * update methods write to. The screen keeps no counts of its own, so callers have to push each new
 * number.
 */
namespace OrchardKeep.Screens;

/// <summary>The two sides of a match between players, over the battle. Nothing starts such a match yet.</summary>
public sealed class PvPPlayScreen : ScreenSingleton<PvPPlayScreen>
{
    public Text myNameTx = null!;
    public Text opponentNameTx = null!;
    public Text myUnitRemainTx = null!;
    public Text opponentUnitRemainTx = null!;

    public void SetName(string myName, string opponentName)
    {
        myNameTx.SetPlain(myName);
        opponentNameTx.SetPlain(opponentName);
    }

    /// <summary>
    /// Takes the full number left, not the change.
    /// </summary>
    public void UpdateMyUnitRemain(int count) => myUnitRemainTx.Value = $"{count}";

    public void UpdateOpponentUnitRemain(int count) => opponentUnitRemainTx.Value = $"{count}";

    /// <summary>
    /// The gap adds 20 to the top bar's height, so the row starts below that bar.
    /// </summary>
    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(PvPPlayScreen screen) =>
        Ui.Canvas(SortingLayer.Screen,
            Theme.Row(
                Army("ribbon_blue", screen.myNameTx = Theme.Label(size: 40), screen.myUnitRemainTx = Theme.Label()),
                Theme.Icon("sword", 110),
                Army("ribbon", screen.opponentNameTx = Theme.Label(size: 40), screen.opponentUnitRemainTx = Theme.Label()))
                .Dock(Side.Top, 240, gap: Theme.TopBarHeight + 20, inset: 12)).Object;

    static ColumnLayout Army(string ribbon, Text name, Text remaining) =>
        Ui.Column(0, Theme.Ribbon(name.Confine(), 440, ribbon), Theme.Pill(Theme.Icon("heart", 80), remaining, 200)).Flex();
}
