/*
 * Builds the profile dialog and, through assignments inside the call's arguments, fills the fields
 * that the rest of ProfilePopup works on. Init subscribes to the three buttons and SetData writes
 * the name and the list, so a control dropped here leaves its field null there.
 */
namespace OrchardKeep.Screens;

public sealed partial class ProfilePopup
{
    [Template("PreLoadPrefabs/UI/Popups/")]
    static SceneObject Layout(ProfilePopup popup) =>
        Theme.Dialog(popup, Theme.Fit, Theme.Title("PROFILE_TIT"),
            Theme.Card(200,
                Theme.Frame("medallion").Size(160).With(Theme.Icon("account", 104).At(0, 4)),
                popup.displayName = Theme.Heading(size: 50).Confine().Aligned(Align.Left).Flex(),
                popup.editProfile = Theme.IconButton("edit")),
            Theme.Section(Theme.Heading("PROFILE_STATISTICS", 40)),
            popup.gameInfoList = Theme.List<GameStatisticUIItem>(Ui.Column(0), GameStatisticUIItem.Layout),
            Theme.Row(
                popup.emailRegisterBt = Theme.Button("EMAIL_REG_BT", "mail").Flex(),
                popup.emailLoginBt = Theme.Button("EMAIL_LOG_BT", "key", Tone.Info).Flex()));
}
