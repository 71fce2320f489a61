/*
 * Switches vibration off in the save, then pictures the settings, review and debug popups one by
 * one.
 */
namespace OrchardKeep.Dev;

sealed class SettingsAlbum : Album
{
    protected override void Stage()
    {
        DataManager.userData.settingData.IsVibrate = false;
        ViewPopup("main", SettingOutSidePopup.Instance);
        ViewPopup("paused", SettingInSidePopup.Instance);
        ViewPopup("review", ReviewPopup.Instance);
        ViewPopup("developer", DebugPopup.Instance);
    }
}
