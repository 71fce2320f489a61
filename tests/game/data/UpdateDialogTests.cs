/*
 * Runs a whole session against a backend that publishes a configuration for other game versions,
 * and checks that loading stops at a dialog whose button opens the store.
 */
using OrchardKeep.Dev;

namespace OrchardKeep.Tests;

public sealed class UpdateDialogTests
{
    [Fact]
    public void AConfigurationForOtherVersionsEndsLoadingBehindADialogThatLeadsToTheStore()
    {
        using var session = new Session();
        // Only the versions differ from the built-in configuration, so nothing else in it can be
        // the reason for the dialog.
        var config = IOUtilities.LoadFromJsonAssets("Configs/GameConfig", new GameConfig())!;
        (config.configVer, config.gameVer) = (9000, "7.0,7.1");
        Device.Backend.Service = new Published(
            Device.Backend.Service, new() { ["configVerAndroid"] = "9000", ["gameConfig"] = GameJson.Serialize(config) });

        session.Start();
        GameController.Instance.configSource = CONFIG_SOURCE.BACKEND;
        session.Wait(2);
        session.Tap("ConfirmPopup.okBt");
        session.Wait(2);

        Assert.Equal(new Uri(Common.APP_STORE), Device.Links.LastOpened);
        Assert.True(ConfirmPopup.Instance.IsShow && !GameController.Instance.isLoadDone);
        // The refused configuration must not leave its version in the save.
        Assert.NotEqual(9000, DataManager.userData.configVer);
    }
}
