using System.Globalization;

namespace OrchardKeep.Tests;

/// <summary>Runs the thread under another culture until disposed.</summary>
sealed class CultureScope : IDisposable
{
    readonly CultureInfo usual = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = usual;
}
