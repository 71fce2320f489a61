/*
 * Checks the encrypted record file from outside, by exchanging records with the openssl command,
 * and then its backup and its handling of damage. A record is a length-prefixed string of Base64
 * text around AES-256-CBC data, with key and vector taken from the device's settings. The openssl
 * program must be on the path.
 */
using System.Diagnostics;
using System.Text;

namespace OrchardKeep.Tests;

public sealed class RecordFileTests : GameTest
{
    static string RecordPath => Device.Home.FileAt("record.dat");

    [Fact]
    public void OpensslReadsOurRecordAndWeReadItsRecord()
    {
        IOUtilities.SaveToBinary(RecordPath, new UserPublicData { disPlayName = "Zoë 🍎" });
        using (var reader = new BinaryReader(File.OpenRead(RecordPath)))
        {
            Assert.Equal(
                """{"id":null,"disPlayName":"Zo\u00EB \uD83C\uDF4E","pvpTeamData":null}""", Openssl("-d", reader.ReadString()));
        }

        Assert.Equal("Zoë 🍎", Load()!.disPlayName);

        // With 82 letters the JSON is 100 bytes, which padding brings to 112 and Base64 to 152
        // characters. The prefix 0x98 0x01 says the same: 24 + 1 × 128. Text after that length
        // must be ignored.
        var name = new string('x', 82);
        var text = Openssl("-e", $$"""{"disPlayName":"{{name}}"}""").Trim();
        File.WriteAllBytes(RecordPath, [0x98, 0x01, .. Encoding.ASCII.GetBytes(text + "the tail of a longer record")]);
        Assert.Equal(name, Load()!.disPlayName);
    }

    [Fact]
    public void AMissingFileIsCreatedAndEachWriteKeepsTheOneBefore()
    {
        // Loading a missing file writes the given default, so the save after it has a first
        // version to move to the backup.
        IOUtilities.LoadFromBinary(RecordPath, new UserPublicData { id = "first" });
        IOUtilities.SaveToBinary(RecordPath, new UserPublicData { id = "second" });
        Assert.Equal(("second", "first"), (Load()!.id, Load(RecordPath + ".bak")!.id));
    }

    [Theory]
    [InlineData("empty")]
    [InlineData("cut short")]
    [InlineData("length beyond the file")]
    [InlineData("endless length")]
    [InlineData("bad Base64")]
    [InlineData("another key")]
    public void DamageIsAnErrorAndLeavesTheFileAlone(string damage)
    {
        IOUtilities.SaveToBinary(RecordPath, new UserPublicData());
        var good = File.ReadAllBytes(RecordPath);
        // The prefix holds seven bits a byte, and a high bit means that another follows. FF FF FF
        // FF 07 is therefore the largest int, while five bytes of FF never end the number.
        byte[] bytes = damage switch
        {
            "empty" => [],
            "cut short" => good[..^5],
            "length beyond the file" => [0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. good[1..]],
            "endless length" => [0xFF, 0xFF, 0xFF, 0xFF, 0xFF, .. good],
            "bad Base64" => [.. good[..9], (byte)'!', .. good[10..]],
            _ => good,
        };
        File.WriteAllBytes(RecordPath, bytes);
        if (damage == "another key")
            Reopen(new Dictionary<string, string?> { ["Save:Key"] = new('7', 32) });

        Assert.True(IOUtilities.IsRecordError(Record.Exception(() => Load())));
        // Unlike a missing file, a damaged one must not be overwritten with the default.
        Assert.Equal(bytes, File.ReadAllBytes(RecordPath));
    }

    static UserPublicData? Load(string? path = null) => IOUtilities.LoadFromBinary(path ?? RecordPath, new UserPublicData());

    static string Openssl(string direction, string input)
    {
        string[] arguments = ["enc", direction, "-aes-256-cbc", "-a", "-A", "-K", Hex("Save:Key"), "-iv", Hex("Save:Iv")];
        using var openssl = Process.Start(
            new ProcessStartInfo("openssl", arguments) { RedirectStandardInput = true, RedirectStandardOutput = true })!;
        openssl.StandardInput.Write(input);
        // Closing the input tells openssl that the text is complete; without it the read below
        // would wait for ever.
        openssl.StandardInput.Close();
        return openssl.StandardOutput.ReadToEnd();

        static string Hex(string setting) => Convert.ToHexString(Encoding.ASCII.GetBytes(Device.Settings[setting]));
    }
}
