using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.RateLimiting;
using Microsoft.Extensions.DependencyInjection;

namespace OrchardKeep.Server;

/// <summary>The service behind HTTP. It keeps nothing that another host on the same database would need.</summary>
public sealed class BackendHost(WebApplication app) : IAsyncDisposable
{
    internal const string PasswordPolicy = "passwords";

    public WebApplication App => app;

    public string Url => app.Urls.First();

    /// <param name="logs">Replaces the console.</param>
    public static async Task<BackendHost> Start(
        Database database, ServerSettings settings, TimeProvider? clock = null, ILoggerProvider? logs = null)
    {
        var builder = WebApplication.CreateSlimBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseUrls(settings.Urls).UseKestrelHttpsConfiguration();
        // The framework's request lines would show the token of a recovery link.
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Extensions.Hosting", LogLevel.Critical);
        if (logs is not null)
            builder.Logging.ClearProviders().AddProvider(logs);
        builder.Services.AddRateLimiter(limiter => LimitPasswordRequests(limiter, settings.PasswordRequestsPerMinute));
        AddMailer(builder.Services, settings);

        WebApplication? app = null;
        // Made at the first request: only then is a port that the system chose known.
        builder.Services.AddSingleton(services => new BackendService(database, new(services.GetRequiredService<IMailer>())
        {
            TitleId = settings.TitleId,
            PublicUrl = settings.PublicUrl.Length > 0 ? settings.PublicUrl : app!.Urls.First(),
            Clock = clock ?? TimeProvider.System,
            Logger = services.GetRequiredService<ILogger<BackendService>>(),
        }));

        app = builder.Build();
        app.UseRateLimiter();
        RecoveryPage.Map(app);
        Api.Map(app);
        await app.StartAsync();
        app.Logger.LogInformation(
            "Mail goes to {Place}", settings.Smtp.Host.Length > 0 ? settings.Smtp.Host : settings.OutboxFolder);
        return new BackendHost(app);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    static void AddMailer(IServiceCollection services, ServerSettings settings)
    {
        if (settings.Smtp.Host.Length == 0)
        {
            services.AddSingleton<IMailer>(new OutboxMailer(settings.OutboxFolder));
            return;
        }
        services.AddSingleton(settings.Smtp).AddSingleton<SmtpMailer>();
        services.AddSingleton<IMailer>(provider => provider.GetRequiredService<SmtpMailer>());
        services.AddHostedService(provider => provider.GetRequiredService<SmtpMailer>());
    }

    // The service limits the attempts on one account; this limits one client that tries many accounts.
    static void LimitPasswordRequests(RateLimiterOptions limiter, int perMinute)
    {
        limiter.AddPolicy(PasswordPolicy, (HttpContext context) => RateLimitPartition.GetFixedWindowLimiter(
            context.Connection.RemoteIpAddress?.ToString() ?? "",
            _ => new FixedWindowRateLimiterOptions { PermitLimit = perMinute, Window = TimeSpan.FromMinutes(1) }));
        limiter.OnRejected = (rejected, _) =>
            new ValueTask(Api.Refuse(rejected.HttpContext, ErrorCode.TooManyRequests, "Too many requests; try again later."));
    }
}
