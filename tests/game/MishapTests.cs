/*
 * Plays the game through wrong clocks, full disks, damaged databases and lost servers, and checks
 * that progress survives. A typical test loads the game, causes the mishap, stores 777 gems as a
 * recognisable mark through SaveWithGems, loads again and looks for them. Open and FinishLoading
 * are called separately where the mishap has to strike during loading.
 */
using OrchardKeep.Backend;
using OrchardKeep.Dev;
using OrchardKeep.Hosting;

namespace OrchardKeep.Tests;

/// <summary>The whole game on a device that lets it down.</summary>
public sealed class MishapTests : OnlineTest
{
    [Fact]
    public void WhatIsPlayedAfterTheClockWasSetBackIsNotLostToTheCloudsOlderCopy()
    {
        OpenAndLoad();
        DataManager.SyncLocalCloudData(null);
        // The cloud's copy now carries a time a year ahead of the next local save, so choosing by
        // the later time alone would lose the 777 gems.
        Game.Clock.Advance(TimeSpan.FromDays(-365));
        SaveWithGems(777);

        Game.Restart(isKilled: true);
        FinishLoading();

        Assert.Equal(777, Save.gem);
    }

    [Fact]
    public void AFullDiskIsToldOfAndTheSaveCatchesUpByItself()
    {
        OpenAndLoad();
        // A folder in the place of the temporary file makes the write fail as a full disk would.
        // It has to stay empty, or Delete below would throw.
        var obstacle = Directory.CreateDirectory(Common.LOCAL_USER_DATA_FILE_PATH + ".tmp");
        SaveWithGems(777);
        Game.Wait(2);
        AssertToast("SAVE_FAILED");

        obstacle.Delete();
        // The test does not save again, so the game must retry by itself within this wait.
        Game.Wait(35);
        OpenAndLoad();
        Assert.Equal(777, Save.gem);
    }

    [Fact]
    public void ASaveThatTheHostHasNoRoomForIsToldOfAsOneOnAFullDisk()
    {
        OpenAndLoad();
        Line.Intercept = request => request is SetPlayerData ? ErrorCode.DataFull : null;

        DataManager.SyncLocalCloudData(null);
        Game.Wait(1);

        AssertToast("SAVE_FAILED");
    }

    [Fact]
    public void AMergeThatCouldNotBeNotedOnAFullDiskDoesNotCostTheLaterProgress()
    {
        Open();
        Game.WaitUntil(() => Device.Preferences.HasKey(Common.PLAYER_PREFER_UNMERGED_SAVE), "a save is begun");
        // Blocks the preferences only after the unmerged mark has been set, so the mark cannot be
        // cleared on disk during the merge. The next load may still find it and must not let it
        // cost the newer save.
        var obstacle = Directory.CreateDirectory(Device.Home.FileAt("prefs.json.tmp"));
        FinishLoading();
        DataManager.SyncLocalCloudData(null);
        obstacle.Delete();
        SaveWithGems(777);

        OpenAndLoad();
        Assert.Equal(777, Save.gem);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public void ADamagedDatabaseIsSetAsideAndFilledAgainFromTheSave(int firstBadByte)
    {
        OpenAndLoad();
        SaveWithGems(777);
        Device.Preferences.SetString(Common.PLAYER_PREFER_EMAIL, "ann@example.com");
        // Read before Dispose, which has to come before the file is overwritten.
        var folder = Device.Home.Backend;
        Game.Dispose();
        var file = Path.Combine(folder, EmbeddedBackend.DatabaseFile);
        var bytes = File.ReadAllBytes(file);
        // Starting at 0 ruins the whole file; starting at 8192 leaves its beginning intact, so the
        // damage does not show there.
        bytes.AsSpan(firstBadByte).Fill(0x5A);
        File.WriteAllBytes(file, bytes);

        OpenAndLoad();

        Assert.Equal((777, false), (Save.gem, GameController.Instance.isOfflineMode));
        Assert.Contains(Line.Sent, sent => sent is SetPlayerData);
        Assert.Contains(Directory.GetFiles(folder, "*.damaged*"), aside => File.ReadAllBytes(aside).SequenceEqual(bytes));
    }

    [Fact]
    public async Task AServerLostInMidPlayLeadsToOfflinePlayAndGetsTheProgressLater()
    {
        await using var server = await TemporaryServer.Start();
        // Both servers use one database, so what the first receives is still there on the second
        // after the first is gone.
        await using (var doomed = await TemporaryServer.Start(settings => settings.Database = server.Settings.Database))
        {
            Settings["Backend:Url"] = doomed.Url;
            OpenAndLoad();
            DataManager.SyncLocalCloudData(null);
        }

        SaveWithGems(777);
        App.SetFocus(false);
        App.SetFocus(true);
        Game.Wait(0.5);
        Assert.Equal(Localization.GetString("CONFIRM_OFFLINE_DES"), ConfirmPopup.Instance.contentTx.Value);
        Tap("ConfirmPopup.okBt");
        Game.WaitUntil(() => Sight.IsBattleFree, "the battle goes on");

        Settings["Backend:Url"] = server.Url;
        OpenAndLoad();
        // The load before this gave the progress its chance to reach the server; now the save file
        // can no longer supply it.
        File.Delete(Common.LOCAL_USER_DATA_FILE_PATH);
        OpenAndLoad();
        Assert.Equal(777, Save.gem);
    }

    static void SaveWithGems(double gems)
    {
        Save.gem = gems;
        DataManager.SaveLocalUserData();
    }
}
