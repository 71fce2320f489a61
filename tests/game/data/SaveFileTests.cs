/*
 * Checks that a damaged, missing or unwritable save costs the player as little as possible. The
 * constructor starts DataManager and saves twice before each test, which leaves a save with 2 gold
 * and a backup with 1. The tests then spoil files on disk, call PreInit again as a new start
 * would, and compare the gold and DataManager.Damage. Gold therefore tells which file was read: 2
 * the save, 1 its backup, 0 a fresh game.
 */
namespace OrchardKeep.Tests;

public sealed class SaveFileTests : GameTest
{
    static string SavePath => Common.LOCAL_USER_DATA_FILE_PATH;

    public SaveFileTests()
    {
        DataManager.PreInit();
        // The second save is what gives the backup its content: without it there would be no
        // earlier game with 1 gold to fall back to.
        SaveWithGold(1);
        SaveWithGold(2);
    }

    /// <summary>
    /// The null case is no record at all. The others are well-formed records whose JSON is no
    /// usable save, so both the decoding and the reading of the model have to report damage.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("""{"enemies":{}}""")]
    public void AnUnreadableSaveIsSetAsideAndItsBackupLoaded(string? json)
    {
        var damaged = Overwrite(SavePath, json);
        DataManager.PreInit();
        Assert.Equal((1, SaveDamage.RestoredFromBackup), (DataManager.userData.gold, DataManager.Damage));

        // The next start must find 1 gold and no damage, so a restored save is reported just once.
        Reopen();
        DataManager.PreInit();
        Assert.Equal((1, SaveDamage.None), (DataManager.userData.gold, DataManager.Damage));
        // Two more saves replace both the save and its backup, yet the copy set aside must still
        // hold the damaged bytes.
        SaveWithGold(3);
        SaveWithGold(4);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged"));
    }

    [Fact]
    public void WithoutAReadableBackupAFreshSaveBeginsAndBothFilesAreKept()
    {
        Overwrite(SavePath, null);
        Overwrite(SavePath + ".bak", "null");
        DataManager.PreInit();

        Assert.Equal((0, SaveDamage.Lost), (DataManager.userData.gold, DataManager.Damage));
        Assert.Equal(2, Directory.GetFiles(Device.Home.Data, "*.damaged").Length);
    }

    /// <summary>
    /// "never played" stands for a backup of "{}", which is readable but holds no game: a fresh
    /// save begins without any damage reported, and the backup is moved aside rather than lost.
    /// </summary>
    [Theory]
    [InlineData("kept", 1, SaveDamage.MissingRestoredFromBackup, "")]
    [InlineData("damaged", 0, SaveDamage.Lost, ".bak.damaged")]
    [InlineData("never played", 0, SaveDamage.None, ".bak.replaced")]
    [InlineData("gone", 0, SaveDamage.None, "")]
    public void AMissingSaveGoesOnFromItsBackupWhenThatHoldsAGame(string backup, double gold, SaveDamage damage, string aside)
    {
        File.Delete(SavePath);
        if (backup == "gone")
            File.Delete(SavePath + ".bak");
        else if (backup != "kept")
            Overwrite(SavePath + ".bak", backup == "damaged" ? null : "{}");
        DataManager.PreInit();
        Assert.Equal((gold, damage), (DataManager.userData.gold, DataManager.Damage));

        SaveWithGold(3);
        Reopen();
        DataManager.PreInit();
        Assert.Equal((3, SaveDamage.None), (DataManager.userData.gold, DataManager.Damage));
        // The current backup is left out and the remaining suffixes are joined, so an unexpected
        // extra file fails too. For example, userData.dat.bak.damaged leaves ".bak.damaged", and
        // "" means that nothing was set aside.
        string[] setAside = [.. Directory.GetFiles(Device.Home.Data, "userData.dat.*").Where(file => !file.EndsWith(".bak", StringComparison.Ordinal))];
        Assert.Equal(aside, string.Concat(setAside.Select(file => file[SavePath.Length..])));
    }

    [Fact]
    public void NoChangedByteGoesUnnoticed()
    {
        var whole = File.ReadAllBytes(SavePath);
        var probe = Device.Home.FileAt("probe.dat");
        // The last characters of Base64 hold spare bits.
        for (var i = 0; i < whole.Length - 4; i++)
        {
            // A byte becomes 'A', or 'B' where it already was 'A', so the probe differs from the
            // save in exactly one place.
            File.WriteAllBytes(probe, [.. whole[..i], (byte)(whole[i] == 'A' ? 'B' : 'A'), .. whole[(i + 1)..]]);
            Assert.True(IOUtilities.IsRecordError(Record.Exception(() => IOUtilities.LoadFromBinary(probe, new UserData()))));
        }
    }

    [Fact]
    public void TheBackupStillCountsAfterAStartThatCouldNotWrite()
    {
        Overwrite(SavePath, null);
        // A directory in the place of the temporary file makes writing fail, while the backup can
        // still be read.
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        DataManager.PreInit();
        obstacle.Delete();

        // If the blocked start had used up or overwritten the backup, this one would find 0 gold.
        Reopen();
        DataManager.PreInit();
        Assert.Equal(1, DataManager.userData.gold);
    }

    [Fact]
    public void AFailedWriteIsLoggedAndMadeUpForByTheNext()
    {
        var obstacle = Directory.CreateDirectory(SavePath + ".tmp");
        SaveWithGold(3);
        Assert.Contains(Logged.Lines, line => line.StartsWith("The save could not be written", StringComparison.Ordinal));

        obstacle.Delete();
        // The gold is not set again: the 3 still in memory has to reach the disk with this write,
        // and PreInit then reads it back.
        DataManager.SaveLocalUserData();
        DataManager.PreInit();
        Assert.Equal(3, DataManager.userData.gold);
    }

    [Fact]
    public void ObserversOutliveARetryAndMayLeaveWhileBeingTold()
    {
        Observer[] observers = [new(), new()];
        Array.ForEach(observers, DataManager.AddUserDataChangeListener);
        // The listeners are added before this start, so they must survive it to be called below.
        DataManager.PreInit();

        var stamp = DataManager.userData.timeStamp;
        Step();
        // A save without notice keeps the earlier timestamp and calls no observer.
        DataManager.SaveLocalUserData(123, noticeDataChange: false);
        Assert.Equal((stamp, 0), (DataManager.userData.timeStamp, observers[0].Calls));

        SaveWithGold(3);
        SaveWithGold(4);
        // Two saves but one call each: an observer leaves during its first call, and that must not
        // make the other one be skipped.
        Assert.All(observers, observer => Assert.Equal(1, observer.Calls));
    }

    static void SaveWithGold(double gold)
    {
        DataManager.userData.gold = gold;
        DataManager.SaveLocalUserData();
    }

    /// <summary>With a well-formed record of that text, or with no record at all.</summary>
    static byte[] Overwrite(string path, string? json)
    {
        // The writer has to be closed before the file is read back, or the bytes could be
        // incomplete or the file still locked.
        using (var writer = new BinaryWriter(File.Create(path)))
            writer.Write(json is null ? "not a record" : IOUtilities.AESEncryption(json));
        return File.ReadAllBytes(path);
    }

    sealed class Observer : UserDataChangeObserver
    {
        public int Calls { get; private set; }

        public void OnUserDataChange()
        {
            Calls++;
            DataManager.RemoveUserDataChangeListener(this);
        }
    }
}
