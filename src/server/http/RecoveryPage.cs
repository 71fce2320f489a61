/*
 * Serves the page on which a recovery token is traded for a new password. The GET copies the token
 * from the query into a hidden field without checking it, so the POST brings it back in the body
 * beside the password, and Submit hands both to BackendService. Show writes the page for either
 * request; only a body that ReadForm cannot read is answered through Api.Refuse.
 */
using System.Net;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Microsoft.Extensions.DependencyInjection;

namespace OrchardKeep.Server;

/// <summary>Where a recovery link leads. Opening it spends nothing, since mail scanners open links too.</summary>
static class RecoveryPage
{
    const int FormBytes = 4096;

    public static void Map(WebApplication app)
    {
        app.MapGet(Routes.RecoveryPage, context => Show(context, Form(context.Request.Query["token"], "Choose a new password.")));
        app.MapPost(Routes.RecoveryPage, Submit);
    }

    static async Task Submit(HttpContext context)
    {
        if (await ReadForm(context) is not { } form)
        {
            await Api.Refuse(context, ErrorCode.MalformedRequest, "The body is not this page's form.");
            return;
        }
        try
        {
            // The game trims what is typed into its login form, so spaces at the ends could never be entered.
            var reset = new ResetPassword(form["token"].ToString(), form["password"].ToString().Trim());
            await context.RequestServices.GetRequiredService<BackendService>().Handle(reset, null, ClientAddress.Of(context));
            await Show(context, "<p>Your password is changed. Log in with it in the game.</p>");
        }
        catch (BackendException refusal)
        {
            // Set before Show, whose write sends the status and headers off.
            context.Response.StatusCode = Api.StatusOf(refusal.Code);
            // The same token would be refused again, so no form is offered; after other refusals
            // the form returns with its token for another try.
            await Show(context, refusal.Code == ErrorCode.InvalidRecoveryToken
                ? $"<p>{refusal.Message} Ask for a new one in the game.</p>"
                : Form(form["token"], refusal.Message));
        }
    }

    static async Task<IFormCollection?> ReadForm(HttpContext context)
    {
        // Must precede the read, since the limit is fixed once reading starts. A body of 4097
        // bytes then fails with an IOException, which becomes null below.
        context.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = FormBytes;
        try
        {
            return context.Request.HasFormContentType ? await context.Request.ReadFormAsync() : null;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or NotSupportedException)
        {
            return null;
        }
    }

    /// <summary>
    /// The token comes from the request, so it is encoded before it enters the markup. Without an
    /// action, the form posts back to the URL it was opened at.
    /// </summary>
    static string Form(string? token, string notice) => $"""
        <p>{WebUtility.HtmlEncode(notice)}</p>
        <form method="post">
          <input type="hidden" name="token" value="{WebUtility.HtmlEncode(token)}">
          <input type="password" name="password" aria-label="New password" autocomplete="new-password" autofocus required
                 minlength="{Limits.MinPassword}" maxlength="{Limits.MaxPassword}">
          <button>Change password</button>
        </form>
        """;

    /// <summary>
    /// The content is inserted as markup, so text in it has to be encoded beforehand, as Form does.
    /// </summary>
    static Task Show(HttpContext context, string content)
    {
        // The URL and the hidden field both hold the token: no-referrer keeps it out of Referer
        // headers, and no-store out of caches.
        var headers = context.Response.Headers;
        headers.ContentType = "text/html; charset=utf-8";
        headers.CacheControl = "no-store";
        headers["Referrer-Policy"] = "no-referrer";
        headers.ContentSecurityPolicy =
            "default-src 'none'; style-src 'unsafe-inline'; form-action 'self'; frame-ancestors 'none'";
        return context.Response.WriteAsync($$"""
            <!doctype html>
            <html lang="en">
            <meta name="viewport" content="width=device-width, initial-scale=1">
            <title>Orchard Keep</title>
            <style>
              body { background: #7CBF4A; color: #3A2418; font: bold 18px Quicksand, sans-serif; text-align: center }
              main { max-width: 20em; margin: 15vh auto; padding: 1em 2em 2em; background: #FBEBC8;
                     border: 5px solid; border-radius: 24px }
              input, button { box-sizing: border-box; width: 100%; margin-top: .7em; padding: .6em; font: inherit;
                              border: 3px solid #3A2418; border-radius: 12px }
              button { background: #4C9A2A; color: white; cursor: pointer }
            </style>
            <main>
            <h1>Orchard Keep</h1>
            {{content}}
            </main>
            """);
    }
}
