/*
 * Shows four stored settings as switches and passes taps on to GameUtil. Build creates the rows
 * and attaches the group to their column, OnCreate wires the switches, and SetData sets them from
 * the user's data.
 */
namespace OrchardKeep.Screens;

/// <summary>The four switches for music, sound, vibration and effects.</summary>
public sealed class UserSettingGroup : Component
{
    /// <summary>When set, the music switch is only stored and takes effect later.</summary>
    public bool isIngame;

    public ToggleButton musicBt = null!, soundBt = null!, vibrateBt = null!, fxBt = null!;

    public static UserSettingGroup Build()
    {
        // The group is made first so that the rows can fill its fields, and it is returned in
        // place of the column because callers need SetData.
        var group = new UserSettingGroup();
        Ui.Column(12,
            Row("music", "SETTING_MUSIC", group.musicBt = Theme.Switch()),
            Row("sound", "SETTING_SOUND", group.soundBt = Theme.Switch()),
            Row("vibration", "SETTING_VIBRATION", group.vibrateBt = Theme.Switch()),
            Row("effects", "SETTING_EFFECTS", group.fxBt = Theme.Switch())).And(group).Named("Switches");
        return group;

        static RowLayout Row(string icon, string key, ToggleButton toggle) =>
            Theme.Card(124, Theme.Icon(icon, 76), Theme.Heading(key).Aligned(Align.Left).Height(64).Flex(), toggle);
    }

    /// <summary>
    /// The handlers below pass no state on, so the switches must agree with the stored settings
    /// before the player taps one.
    /// </summary>
    public void SetData()
    {
        var settings = DataManager.userData.settingData;
        musicBt.SetState(settings.IsMusic);
        soundBt.SetState(settings.IsSound);
        vibrateBt.SetState(settings.IsVibrate);
        fxBt.SetState(settings.IsFx);
    }

    protected override void OnCreate()
    {
        // isIngame is read at the moment of the tap, so it may still be set after this wiring.
        musicBt.OnToggle += _ => GameUtil.ToggleMusic(instantApply: !isIngame);
        soundBt.OnToggle += _ => GameUtil.ToggleSound();
        vibrateBt.OnToggle += _ => GameUtil.ToggleVibrate();
        fxBt.OnToggle += _ => GameUtil.ToggleFx();
    }
}
