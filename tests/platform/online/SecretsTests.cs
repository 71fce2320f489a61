/*
 * Checks that a home's random identifier survives a restart and that a password without a system
 * store lives only in memory. A second instance of the class under test plays the part of the next
 * run.
 */
namespace OrchardKeep.Tests;

public sealed class SecretsTests : EngineTest
{
    readonly TempFolder folder = new();

    [Fact]
    public void A_home_keeps_its_random_identifier_and_sets_a_damaged_one_aside()
    {
        var file = Path.Combine(folder.Root, "device-id");
        var first = new DeviceIdentity(file).Id;
        Assert.Equal(first, new DeviceIdentity(file).Id);

        // A shortened identifier counts as damaged: it is moved aside and a new one made.
        File.WriteAllText(file, first[..10]);
        Assert.NotEqual(first, new DeviceIdentity(file).Id);
        Assert.True(File.Exists(file + ".damaged"));
    }

    [Fact]
    public void Without_a_system_store_a_password_lasts_for_the_run_and_reaches_no_file()
    {
        var credentials = new Credentials(store: null);
        credentials.Write("PassWord", "ripe pears");

        Assert.Equal("ripe pears", credentials.Read("PassWord"));
        Assert.Null(new Credentials(store: null).Read("PassWord"));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    protected override void CleanUp() => folder.Dispose();
}
