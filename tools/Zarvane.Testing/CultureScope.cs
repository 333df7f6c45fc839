using System.Globalization;

namespace Zarvane.Testing;

/// <summary>Runs the rest of a test under another culture, such as one with a decimal comma.</summary>
public sealed class CultureScope : IDisposable
{
    private readonly CultureInfo _usual = CultureInfo.CurrentCulture;

    public CultureScope(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _usual;
}
