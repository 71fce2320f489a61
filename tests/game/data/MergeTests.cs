/*
 * Tests how the local save and the cloud save become one at login, when uploads are allowed, and
 * how the clock follows the server. The two copies differ in their gold, 1 locally and 2 in the
 * cloud, so the gold tells which one won. Helpers write to and read from the back end directly and
 * step the game so that the answers arrive.
 */
namespace OrchardKeep.Tests;

public sealed class MergeTests : LoggedInTest
{
    const double LocalGold = 1;
    const double CloudGold = 2;

    /// <summary>
    /// The newer stamp wins and a tie goes to the cloud. Offline play lets the local copy win
    /// although older, 99 against 100. A save begun empty loses even when newer and played offline,
    /// unless the cloud's stamp is 0.
    /// </summary>
    [Theory]
    [InlineData(100, 100, false, false, CloudGold)]
    [InlineData(101, 100, false, false, LocalGold)]
    [InlineData(99, 100, true, false, LocalGold)]
    [InlineData(101, 100, true, true, CloudGold)]
    [InlineData(101, 0, true, true, LocalGold)]
    public void OneCopyWinsOnBothSides(long localStamp, long cloudStamp, bool wasOffline, bool begunEmpty, double winner)
    {
        PutInCloud(new UserData { timeStamp = cloudStamp, gold = CloudGold });
        IOUtilities.SaveToBinary(Common.LOCAL_USER_DATA_FILE_PATH, new UserData { timeStamp = localStamp, gold = LocalGold });
        if (!begunEmpty)
            Device.Preferences.DeleteKey(Common.PLAYER_PREFER_UNMERGED_SAVE);
        GameController.Instance.SetOfflineMode(wasOffline);

        // The base constructor has already loaded a fresh save, so the files and flags set above
        // count only after this second load.
        DataManager.PreInit();
        Merge();

        Assert.Equal((winner, winner), (GoldIn(Common.LOCAL_USER_DATA_FILE_PATH), GoldInCloud()));
        Assert.False(Device.Preferences.HasKey(Common.PLAYER_PREFER_OFFLINE));
        Assert.False(Device.Preferences.HasKey(Common.PLAYER_PREFER_UNMERGED_SAVE));
        if (begunEmpty && winner == CloudGold)
            Assert.Equal(LocalGold, GoldIn(Common.LOCAL_USER_DATA_FILE_PATH + ".replaced"));
    }

    [Fact]
    public void NothingIsUploadedBeforeTheMergeNorAfterAWipe()
    {
        PutInCloud(new UserData { timeStamp = 1, gold = CloudGold });
        // The result is what the cloud holds afterwards: still 2, so the upload of 3 was held
        // back.
        Assert.Equal(CloudGold, Upload(gold: 3));
        Merge();
        Assert.Equal(4, Upload(gold: 4));
        DataManager.RemoveAllLocalGameData();
        Assert.Equal(4, Upload(gold: 5));
    }

    [Fact]
    public void TheClockFollowsTheServerAndKeepsItsOffsetWhenThatIsOutOfReach()
    {
        GameUtil.localTimeOffet = TimeSpan.FromHours(5);
        GameUtil.lastUpdateUserEngagement = GameUtil.GetCurrentTime();
        Device.Network.IsCutOff = true;
        GameUtil.CheckLocalTimeOffset(null, null);
        Step();
        Assert.Equal(TimeSpan.FromHours(5), GameUtil.GetCurrentTime() - GameUtil.GetCurrentTime(acceptTimeCheat: true));

        Device.Network.IsCutOff = false;
        GameUtil.CheckLocalTimeOffset(null, null);
        Run(10);
        Assert.Equal(0, GameUtil.localTimeOffet.TotalSeconds, 0.1);
        // The mark was set on a clock five hours ahead. It must move with the offset, or the
        // engagement time would come out near minus five hours instead of ten seconds.
        Assert.Equal(10, GameUtil.GetUserEngagementTime().TotalSeconds, 0.1);
    }

    static double GoldIn(string file) => IOUtilities.LoadFromBinary(file, new UserData())!.gold;

    void Merge()
    {
        DataManager.Init(null, null);
        Step(2);
    }

    double Upload(double gold)
    {
        DataManager.userData.gold = gold;
        DataManager.SyncLocalCloudData(DataManager.nonPvPDataKeys);
        return GoldInCloud();
    }

    void PutInCloud(UserData save)
    {
        BackendManager.Instance.SaveUserData(new() { [DataManager.UserDataBackendKey] = GameJson.Serialize(save) }, null);
        Step();
    }

    double GoldInCloud()
    {
        // If no answer arrives, NaN remains and fails the comparison with any expected amount.
        var gold = double.NaN;
        BackendManager.Instance.GetUserData([DataManager.UserDataBackendKey], (save, _, _) => gold = save.gold);
        Step(2);
        return gold;
    }
}
