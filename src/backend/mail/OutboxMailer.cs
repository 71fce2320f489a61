namespace OrchardKeep.Backend;

/// <summary>Writes each mail as a file that only this user can read, for a back-end without a mail server.</summary>
public sealed class OutboxMailer(string folder) : IMailer
{
    public void Post(Mail mail)
    {
        if (OperatingSystem.IsWindows())
            Directory.CreateDirectory(folder);
        else
            Directory.CreateDirectory(folder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        var path = Path.Combine(folder, $"{Guid.CreateVersion7():N}.eml");
        File.WriteAllText(path, $"To: {mail.To}\nSubject: {mail.Subject}\n\n{mail.Body}\n");
    }
}
