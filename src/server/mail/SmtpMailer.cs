using MailKit.Net.Smtp;
using Microsoft.Extensions.Hosting;
using MimeKit;

namespace OrchardKeep.Server;

/// <summary>
/// Delivers mail behind the request that posted it. Each mail waits in the outbox until the SMTP host has taken it, so
/// that a restart delivers what was left; one that cannot go is tried again until its link has expired.
/// </summary>
sealed class SmtpMailer(SmtpSettings settings, OutboxMailer outbox, ILogger<SmtpMailer> logger) : BackgroundService, IMailer
{
    const int MostWaiting = 1000;
    static readonly TimeSpan RetryAfter = TimeSpan.FromMinutes(1);

    readonly SemaphoreSlim posted = new(0);

    public void Post(Mail mail)
    {
        if (outbox.Waiting().Count() >= MostWaiting)
        {
            logger.LogError("A mail was dropped: too many are waiting.");
            return;
        }
        outbox.Post(mail);
        posted.Release();
    }

    public override void Dispose()
    {
        posted.Dispose();
        base.Dispose();
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        while (!stoppingToken.IsCancellationRequested)
        {
            var isAllSent = true;
            foreach (var path in outbox.Waiting().Concat(MailClaim.Abandoned(outbox.Folder, DateTimeOffset.UtcNow)).ToList())
                isAllSent &= await TrySend(path, stoppingToken);
            await posted.WaitAsync(isAllSent ? Timeout.InfiniteTimeSpan : RetryAfter, stoppingToken);
        }
    }

    /// <returns>False for a mail that is to be tried again, here or by the host that took it.</returns>
    async Task<bool> TrySend(string path, CancellationToken stop)
    {
        string claimed;
        try
        {
            claimed = MailClaim.Take(path, DateTimeOffset.UtcNow);
        }
        catch (IOException)
        {
            // Another host on the same folder took it first; should that host die, its claim comes free later.
            return false;
        }
        try
        {
            if (DateTime.UtcNow - File.GetLastWriteTimeUtc(claimed) > Limits.RecoveryLife)
                logger.LogError("A mail was not delivered in time and was dropped.");
            else
                await Deliver(OutboxMailer.Read(claimed), stop);
            File.Delete(claimed);
            return true;
        }
        catch (InvalidDataException exception)
        {
            logger.LogError("{File} was dropped: {Reason}", Path.GetFileName(path), exception.Message);
            File.Delete(claimed);
            return true;
        }
        catch (Exception exception)
        {
            if (!stop.IsCancellationRequested)
                logger.LogError("A mail was not delivered and waits to be tried again: {Reason}", exception.Message);
            Release(claimed);
            if (stop.IsCancellationRequested)
                throw;
            return false;
        }
    }

    void Release(string claimed)
    {
        try
        {
            MailClaim.Release(claimed);
        }
        catch (IOException exception)
        {
            logger.LogWarning("A mail stays claimed until its claim is old: {Reason}", exception.Message);
        }
    }

    async Task Deliver(Mail mail, CancellationToken cancel)
    {
        using var message = new MimeMessage { Subject = mail.Subject, Body = new TextPart("plain") { Text = mail.Body } };
        message.From.Add(MailboxAddress.Parse(settings.From));
        message.To.Add(MailboxAddress.Parse(mail.To));

        using var client = new SmtpClient();
        await client.ConnectAsync(settings.Host, settings.Port, settings.Security, cancel);
        if (settings.User.Length > 0)
            await client.AuthenticateAsync(settings.User, settings.Password, cancel);
        await client.SendAsync(message, cancel);
        await client.DisconnectAsync(quit: true, cancel);
    }
}
