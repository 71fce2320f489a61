using System.Net.Sockets;
using System.Text;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Net.Http.Headers;

namespace OrchardKeep.Server;

/// <summary>The service behind HTTP. It keeps nothing that another host on the same database would need.</summary>
public sealed class BackendHost(WebApplication app, Task purging) : IAsyncDisposable
{
    public WebApplication App => app;

    public string Url => app.Urls.First();

    /// <param name="logs">Replaces the console.</param>
    public static async Task<BackendHost> Start(
        Database database, ServerSettings settings, TimeProvider? clock = null, ILoggerProvider? logs = null)
    {
        settings.Validate();
        settings.CheckOutbox();
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(settings.Urls).UseKestrelHttpsConfiguration();
        // Any bytes of a session header reach the service, which refuses a session that it does not know in its own form,
        // where the web server would answer bytes that are not UTF-8 with a bare 400 of its own.
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.RequestHeaderEncodingSelector = name =>
            string.Equals(name, HeaderNames.Authorization, StringComparison.OrdinalIgnoreCase) ? Encoding.Latin1 : null);
        // The framework's request lines would show the token of a recovery link.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        if (logs is not null)
            builder.Logging.ClearProviders().AddProvider(logs);
        AddMailer(builder.Services, settings);
        builder.Services.AddSingleton(new PasswordFilter(settings.PasswordRequestsPerMinute, clock ?? TimeProvider.System));

        WebApplication? app = null;
        // Made once the host has started: only then is a port that the system chose known.
        builder.Services.AddSingleton(services => new BackendService(database, new(services.GetRequiredService<IMailer>())
        {
            TitleId = settings.TitleId,
            PublicUrl = settings.PublicUrl.Length > 0 ? settings.PublicUrl : app!.Urls.First(),
            PasswordRequestsPerMinute = settings.PasswordRequestsPerMinute,
            NewAccountsPerHour = settings.NewAccountsPerHour,
            LoginGuessesPerDay = settings.LoginGuessesPerDay,
            Clock = clock ?? TimeProvider.System,
            Logger = services.GetRequiredService<ILogger<BackendService>>(),
        }));

        var forwarding = Forwarding.Options(settings.TrustedProxies);
        app = builder.Build();
        if (forwarding is not null)
        {
            app.Use((context, next) =>
            {
                Forwarding.Unmap(context);
                return next(context);
            });
            app.UseForwardedHeaders(forwarding);
        }
        RecoveryPage.Map(app);
        Api.Map(app);
        try
        {
            await app.StartAsync();
        }
        catch (Exception exception) when (exception is SocketException or IOException)
        {
            await app.DisposeAsync();
            // The web server tells an address in use in its own words, and throws bare what the system refuses otherwise,
            // such as an address of another machine; neither names the setting.
            throw ServerSettings.Refusal(nameof(ServerSettings.Urls),
                $"must name addresses that this machine can listen on: {exception.Message.TrimEnd('.')}");
        }
        var purging = Purging.Run(
            app.Services.GetRequiredService<BackendService>(), database, settings.PurgeInterval, app.Logger, app);
        app.Logger.LogInformation(
            "Mail goes to {Place}", settings.Smtp.Host.Length > 0 ? settings.Smtp.Host : settings.OutboxFolder);
        return new BackendHost(app, purging);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        // The loop ends with the stopping of the application, before the database that it uses goes. It ends in a
        // refusal of the database when a newer version upgraded it, which the host's owner is told of.
        try
        {
            await purging;
        }
        finally
        {
            await app.DisposeAsync();
        }
    }

    static void AddMailer(IServiceCollection services, ServerSettings settings)
    {
        var outbox = new OutboxMailer(settings.OutboxFolder);
        if (settings.Smtp.Host.Length == 0)
        {
            services.AddSingleton<IMailer>(outbox);
            return;
        }
        services.AddSingleton(settings.Smtp).AddSingleton(outbox).AddSingleton<SmtpMailer>();
        services.AddSingleton<IMailer>(provider => provider.GetRequiredService<SmtpMailer>());
        services.AddHostedService(provider => provider.GetRequiredService<SmtpMailer>());
    }
}
