/*
 * Builds the lab screen: a shelf with the research slots, and below it a scroll view with the
 * system and hero researches. The plank and its box take their measures from LabResearchUIItem, so
 * the slots' labels and timers land on the wood.
 */
namespace OrchardKeep.Screens;

public sealed partial class LabScreen
{
    [Template("PreLoadPrefabs/UI/Screens/")]
    static SceneObject Layout(LabScreen lab) =>
        Theme.Screen(lab, Palette.Lake, Theme.Title("LAB_TITLE"),
            Ui.Box(
                Theme.Frame("plank").Dock(Side.Top, LabResearchUIItem.ShelfHeight, LabResearchUIItem.ShelfTop, -12),
                lab.researchingList = Theme.List<LabResearchUIItem>(Ui.Row(8).Stretch(), LabResearchUIItem.Layout)
            ).Height(LabResearchUIItem.Height).Named("Shelf"),
            lab.scrollView = Theme.Scroll(Ui.Column(12,
                Theme.Section(Theme.Heading("LAB_SYSTEM")),
                lab.systemList = Researches(),
                Theme.Section(Theme.Heading("LAB_HEROES")),
                lab.heroesList = Researches())).On("well"));

    /// <summary>
    /// Two columns of 486 by 246 cells. LabUIItem's layout is built for that height.
    /// </summary>
    static SimpleList Researches() => Theme.List<LabUIItem>(Ui.Grid(2, 486, 246, 12), LabUIItem.Layout);
}
