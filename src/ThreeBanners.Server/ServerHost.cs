using System.Text.Encodings.Web;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.AspNetCore.Hosting.Server.Features;
using Microsoft.AspNetCore.Http.Connections;
using Microsoft.AspNetCore.SignalR;
using ThreeBanners.Database.Core;
using ThreeBanners.Database.Protocol;

namespace ThreeBanners.Server;

/// <summary>
/// The web host: the hub at /db over the database. It listens on this machine only unless the standard
/// ASP.NET Core settings (--urls, ASPNETCORE_URLS, Kestrel endpoints and certificates) say otherwise.
/// Connections are capped overall and per address, and one that has not signed in may send only a little;
/// an address whose connection was closed for asking too often waits before each new one for a while.
/// </summary>
internal static class ServerHost
{
    private const string ConnectionsPolicy = "connections";

    public static WebApplication Build(DatabaseCore core, ServerSettings settings, string? urls, string[] hostArgs)
    {
        var builder = WebApplication.CreateBuilder(new WebApplicationOptions { Args = hostArgs });
        builder.Logging.AddFilter("Microsoft", LogLevel.Warning);
        builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Information);
        if (!string.IsNullOrWhiteSpace(urls)) builder.WebHost.UseUrls(urls);
        else if (string.IsNullOrWhiteSpace(builder.Configuration["urls"]) && !builder.Configuration.GetSection("Kestrel:Endpoints").Exists())
            builder.WebHost.UseUrls(ServerSettings.DefaultUrl);
        // Stopping closes every connection; a client that reconnects in that moment is not waited for long.
        builder.Services.Configure<HostOptions>(o => o.ShutdownTimeout = TimeSpan.FromSeconds(3));
        var limits = settings.Limits;
        builder.Configuration.GetSection("Limits").Bind(limits);
        builder.WebHost.ConfigureKestrel(o =>
        {
            o.Limits.MaxConcurrentConnections = limits.Connections;
            o.Limits.MaxConcurrentUpgradedConnections = limits.Connections;
        });
        // A connection holds its lease for as long as it is open: this caps the connections of one address.
        builder.Services.AddRateLimiter(o =>
        {
            o.RejectionStatusCode = StatusCodes.Status429TooManyRequests;
            o.AddPolicy(ConnectionsPolicy, http => RateLimitPartition.GetConcurrencyLimiter(
                Asker.AddressOf(http.Connection.RemoteIpAddress),
                _ => new ConcurrencyLimiterOptions { PermitLimit = limits.ConnectionsPerAddress, QueueLimit = 0 }));
        });
        builder.Services.AddSingleton(core);
        builder.Services.AddSingleton(settings);
        builder.Services.AddSingleton<HubSessions>();
        var limiters = new HubLimiters(limits);
        builder.Services.AddSingleton(limiters);
        builder.Services.AddSingleton<ClosingFilter>();
        builder.Services.AddSignalR(o =>
        {
            o.AddFilter<ClosingFilter>();
            o.MaximumReceiveMessageSize = ProtocolInfo.MaxMessageBytes;
            o.MaximumParallelInvocationsPerClient = 1;
            o.EnableDetailedErrors = false;
        }).AddJsonProtocol(o => o.PayloadSerializerOptions.Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping);
        var app = builder.Build();
        app.UseRouting();
        app.UseRateLimiter();
        app.Use(limiters.SlowedAddresses());
        app.Use(GuestAllowance.Middleware(limits));
        app.UseWebSockets();
        // A client whose socket takes no data for seconds has stopped reading: it is closed, not waited for.
        app.MapHub<DatabaseHub>(ProtocolInfo.HubPath, o =>
        {
            o.Transports = HttpTransportType.WebSockets;
            o.TransportSendTimeout = TimeSpan.FromSeconds(3);
            o.WebSockets.CloseTimeout = TimeSpan.FromSeconds(1);
        }).RequireRateLimiting(ConnectionsPolicy);
        app.MapGet("/", () => "Three Banners database server");
        var log = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("ThreeBanners.Database");
        core.Problem += message => log.LogWarning("{Problem}", message);
        return app;
    }

    /// <summary>The addresses the host really listens on (port 0 is replaced by the port it got).</summary>
    public static IEnumerable<string> Addresses(WebApplication app) =>
        app.Services.GetRequiredService<IServer>().Features.Get<IServerAddressesFeature>()?.Addresses ?? [];
}
