using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.App.Languages;

/// <summary>One choice in the list of languages.</summary>
public sealed class LocaleView : Behaviour
{
    public required Toggle Toggle;
    public required Label localeLabel;

    public Locale Locale { get; private set; } = Locale.English;

    public void SetLocale(Locale locale)
    {
        Locale = locale;
        localeLabel.Text = locale.Name;
    }
}
