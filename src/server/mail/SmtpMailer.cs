using System.Threading.Channels;
using MailKit.Net.Smtp;
using Microsoft.Extensions.Hosting;
using MimeKit;

namespace OrchardKeep.Server;

/// <summary>Delivers mail behind the request that posted it. A mail that fails is logged and dropped.</summary>
sealed class SmtpMailer(SmtpSettings settings, ILogger<SmtpMailer> logger) : BackgroundService, IMailer
{
    readonly Channel<Mail> queue = Channel.CreateBounded<Mail>(1000);

    public void Post(Mail mail)
    {
        if (!queue.Writer.TryWrite(mail))
            logger.LogError("A mail was dropped: too many are waiting.");
    }

    protected override async Task ExecuteAsync(CancellationToken stoppingToken)
    {
        await foreach (var mail in queue.Reader.ReadAllAsync(stoppingToken))
        {
            try
            {
                await Deliver(mail, stoppingToken);
            }
            catch (Exception exception) when (!stoppingToken.IsCancellationRequested)
            {
                logger.LogError("A mail was not delivered: {Reason}", exception.Message);
            }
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
