namespace OrchardKeep.Backend;

/// <summary>Writes each mail as a file that only this user can read, for a back-end without a mail server.</summary>
public sealed class OutboxMailer(string folder) : IMailer
{
    const string Extension = ".eml";
    const string To = "To: ";
    const string Subject = "Subject: ";

    public string Folder => folder;

    public void Post(Mail mail)
    {
        CreateFolder();
        var path = Path.Combine(folder, $"{Guid.CreateVersion7():N}{Extension}");
        // Written whole under another name first, so that whoever reads the folder never meets half a mail.
        File.WriteAllText(path + ".part", $"{To}{mail.To}\n{Subject}{mail.Subject}\n\n{mail.Body}\n");
        File.Move(path + ".part", path);
    }

    /// <summary>Creates the folder, and writes and deletes a file that is no mail there.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    public void Probe()
    {
        CreateFolder();
        var path = Path.Combine(folder, $"{Guid.NewGuid():N}.probe");
        File.WriteAllText(path, "");
        File.Delete(path);
    }

    /// <summary>The mails in the folder, oldest first.</summary>
    public IEnumerable<string> Waiting() => Directory.Exists(folder)
        ? Directory.EnumerateFiles(folder, "*" + Extension).Order(StringComparer.Ordinal)
        : [];

    /// <summary>Reads a mail that <see cref="Post"/> wrote.</summary>
    public static Mail Read(string path)
    {
        var text = File.ReadAllText(path);
        var end = text.IndexOf("\n\n", StringComparison.Ordinal);
        string[] head = end < 0 ? [] : text[..end].Split('\n');
        if (head is not [var to, var subject] || !to.StartsWith(To, StringComparison.Ordinal)
            || !subject.StartsWith(Subject, StringComparison.Ordinal))
            throw new InvalidDataException("This is no mail of the outbox.");
        return new Mail(to[To.Length..], subject[Subject.Length..], text[(end + 2)..].TrimEnd('\n'));
    }

    void CreateFolder()
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }
}
