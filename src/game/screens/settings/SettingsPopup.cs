/*
 * Carries the parts common to the settings popups. A subclass builds them in its Layout, by
 * assigning userSettingGroup and verTx and by calling IdRow, and Init and SetData then rely on
 * those fields. The player id arrives separately through SetBackendID.
 */
namespace OrchardKeep.Screens;

/// <summary>What both settings popups hold: the switches, the player's id and the configuration's version.</summary>
public abstract class SettingsPopup<T> : PopupSingleton<T> where T : SettingsPopup<T>
{
    public UserSettingGroup userSettingGroup = null!;
    public Text verTx = null!, backendID = null!;
    public Button backendIDCopyBt = null!;

    public override void Init()
    {
        base.Init();
        backendIDCopyBt.Clicked += OnIdCopyBtClick;
    }

    public override void SetData()
    {
        base.SetData();
        userSettingGroup.SetData();
        verTx.Value = $"CfgVer{ConfigManager.gameConfig.configVer}";
    }

    public void SetBackendID(string id) => backendID.SetPlain(id);

    public void OnIdCopyBtClick()
    {
        // The id is kept nowhere else in this class, so the label's text is what gets copied.
        Device.Clipboard.Text = backendID.Value;
        AlertMessagePopup.Instance.ShowByKey("ALERT_COPY_CLIPBOARD");
    }

    /// <summary>
    /// Assigns the id label and the copy button as it builds them. Init subscribes to that button,
    /// so a subclass's Layout has to include this row.
    /// </summary>
    protected RowLayout IdRow() =>
        Theme.Card(124,
            Theme.Icon("account", 72),
            Theme.Heading("SETTING_PLAYER_ID", 38).Size(210, 60).Aligned(Align.Left),
            backendID = Theme.Body(size: 34).Saying("-").OneLine().Height(60).Flex(),
            backendIDCopyBt = Theme.IconButton("copy", Tone.Paper, 88));
}
