using System.Buffers.Text;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace OrchardKeep.Core;

/// <summary>
/// Stores one object per file as an encrypted record: a varint length, then that much Base64 of the AES-256-CBC
/// ciphertext of its JSON. Bytes after the record are ignored. Errors reach the caller and leave the file as it was.
/// </summary>
public static class IOUtilities
{
    const int LongestVarint = 5;

    /// <summary>Where the record that a write replaced is kept.</summary>
    public static string BackupPath(string path) => path + ".bak";

    /// <summary>Whether the exception is one of those by which a record fails to be read or written.</summary>
    public static bool IsRecordError(Exception exception) =>
        Files.IsFileError(exception) || exception is FormatException or CryptographicException or JsonException;

    public static bool CheckFileExist(string path) => File.Exists(path);

    /// <summary>The old record stays in place until the new one is wholly on the disk.</summary>
    /// <param name="keepOldAs">In place of <see cref="BackupPath"/>.</param>
    public static void SaveToBinary<T>(string path, T data, string? keepOldAs = null)
    {
        var cipherText = Encrypt(GameJson.SerializeToBytes(data));
        var length = Base64.GetMaxEncodedToUtf8Length(cipherText.Length);
        var record = new byte[LongestVarint + length];
        using var writer = new BinaryWriter(new MemoryStream(record));
        writer.Write7BitEncodedInt(length);
        var start = (int)writer.BaseStream.Position;
        Base64.EncodeToUtf8(cipherText, record.AsSpan(start), out _, out _);
        Files.Replace(path, record.AsSpan(0, start + length), keepOldAs ?? BackupPath(path));
    }

    /// <summary>A missing file is created with the default. Null when the record holds the JSON text "null".</summary>
    public static T? LoadFromBinary<T>(string path, T defaultData)
    {
        if (!File.Exists(path))
        {
            SaveToBinary(path, defaultData);
            return defaultData;
        }

        using var reader = new BinaryReader(File.OpenRead(path));
        var plainText = Decrypt(reader.ReadString());
        // Damage decrypts to noise, which inside a key would still parse and silently drop that key's value.
        return Ascii.IsValid(plainText)
            ? GameJson.Deserialize<T>(Encoding.ASCII.GetString(plainText))
            : throw new FormatException("The record is garbled.");
    }

    public static string AESEncryption(string inputData) => Convert.ToBase64String(Encrypt(Encoding.ASCII.GetBytes(inputData)));

    public static string AESDecryption(string inputData) => Encoding.ASCII.GetString(Decrypt(inputData));

    /// <summary>Reads a built-in text asset by its resource path; the default stands in for a missing one.</summary>
    public static T? LoadFromJsonAssets<T>(string path, T defaultData) =>
        Assets.FindText(path) is { } json ? GameJson.Deserialize<T>(json) : defaultData;

    /// <summary>Plain JSON. A missing file is created with the default.</summary>
    public static T? LoadFromJsonFile<T>(string path, T defaultData)
    {
        if (!File.Exists(path))
        {
            SaveToJsonFile(path, defaultData);
            return defaultData;
        }

        var json = File.ReadAllText(path);
        Log.Info(json);
        return GameJson.Deserialize<T>(json);
    }

    public static void SaveToJsonFile<T>(string path, T data) =>
        File.WriteAllText(path, GameJson.Serialize(data, indented: true));

    static byte[] Encrypt(byte[] plainText)
    {
        using var cipher = CreateCipher();
        return cipher.EncryptCbc(plainText, cipher.IV);
    }

    static byte[] Decrypt(string base64)
    {
        using var cipher = CreateCipher();
        return cipher.DecryptCbc(Convert.FromBase64String(base64), cipher.IV);
    }

    static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Encoding.ASCII.GetBytes(Device.Settings["Save:Key"]);
        cipher.IV = Encoding.ASCII.GetBytes(Device.Settings["Save:Iv"]);
        return cipher;
    }
}
