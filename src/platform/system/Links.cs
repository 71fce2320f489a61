/*
 * Hands an absolute http or https address to the system's handler for it; other input is logged
 * and dropped.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace OrchardKeep.Platform;

/// <summary>Opens web pages in the player's browser.</summary>
public sealed class Links(bool isDryRun)
{
    public Uri? LastOpened { get; private set; }

    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var page) || page.Scheme is not ("http" or "https"))
        {
            Log.Warning($"'{address}' is not the address of a web page.");
            return;
        }

        // Set before the launch, so a dry run or a failed launch records the page too.
        LastOpened = page;
        if (isDryRun)
            return;
        try
        {
            // Without shell execution the address would be taken for a program's file name.
            Process.Start(new ProcessStartInfo(page.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception error)
        {
            Log.Warning($"No browser opens {page}: {error.Message}");
        }
    }
}
