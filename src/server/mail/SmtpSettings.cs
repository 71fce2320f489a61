using MailKit.Security;

namespace OrchardKeep.Server;

public sealed class SmtpSettings
{
    /// <summary>Empty: mail is written to the outbox folder.</summary>
    public string Host { get; set; } = "";

    public int Port { get; set; } = 587;

    /// <summary>The default insists on encryption, since both the login and the mail are secret.</summary>
    public SecureSocketOptions Security { get; set; } = SecureSocketOptions.StartTls;

    public string From { get; set; } = "Orchard Keep <no-reply@localhost>";

    public string User { get; set; } = "";

    public string Password { get; set; } = "";
}
