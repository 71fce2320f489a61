/*
 * Builds the developer menu as three headed groups of command buttons followed by two switches.
 * Each control is assigned to its popup field while the arguments are evaluated, and
 * DebugPopup.Init later attaches the actions to those fields. A new command therefore needs a
 * field, a button here and a subscription there.
 */
namespace OrchardKeep.Screens;

public sealed partial class DebugPopup
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(DebugPopup popup) =>
        Theme.WideDialog(popup, Theme.Fit, Theme.Title().Saying("Developer"),
            Group("Grants",
                popup.cheatGoldBt = Command("+100K gold", Tone.Gold),
                popup.cheatGemBt = Command("+100 gems", Tone.Gold),
                popup.cheatAdsTicketBt = Command("+100 tickets", Tone.Gold),
                popup.cheatCardBt = Command("All cards", Tone.Gold)),
            Group("Progress",
                popup.nextLevelBt = Command("Next level", Tone.Confirm),
                popup.nextStageBt = Command("Next stage", Tone.Confirm),
                popup.unlockFeature = Command("Unlock all", Tone.Confirm),
                popup.skipAllTut = Command("Skip tutorials", Tone.Confirm),
                popup.triggerPassDay = Command("Pass a day", Tone.Confirm),
                popup.deleteDataBt = Command("Reset data", Tone.Danger)),
            Group("Services",
                popup.itBt = Command("Interstitial", Tone.Info),
                popup.rvBt = Command("Rewarded video", Tone.Info),
                popup.showSystemNotiBt = Command("Notification", Tone.Plain),
                popup.showDLBt = Command("Download", Tone.Plain),
                popup.seasonPointBt = Command("Season points", Tone.Plain)),
            Ui.Column(12,
                Preference("Test configuration", popup.testConfigToggle = Theme.Switch()),
                Preference("Test advertisements", popup.testAdsToggle = Theme.Switch())));

    /// <summary>
    /// The buttons arrive already created and assigned to their fields; this only places them in a
    /// grid under the heading, in the order given.
    /// </summary>
    static ColumnLayout Group(string heading, params ReadOnlySpan<ISceneNode> buttons) =>
        Ui.Column(8, Theme.Section(Theme.Heading(size: 36).Saying(heading)), Ui.Grid(3, 296, 104, 12, buttons));

    /// <summary>
    /// The caption goes through Saying as literal text, whereas the localised buttons elsewhere
    /// hand Theme.Button a key.
    /// </summary>
    static Button Command(string caption, Tone tone) => Theme.Button(Theme.Label(size: 36).Saying(caption), tone);

    /// <summary>
    /// The switch is created by the caller, so the popup's field and this row refer to the same
    /// object.
    /// </summary>
    static RowLayout Preference(string caption, ToggleButton toggle) =>
        Theme.Card(116, Theme.Heading(size: 40).Saying(caption).Aligned(Align.Left).Height(60).Flex(), toggle);
}
