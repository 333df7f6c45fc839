using Zarvane.Engine.Localization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Quarra.App.Languages;

/// <summary>One choice in the list of languages.</summary>
public sealed class LocaleView : Behaviour
{
    public required Toggle Toggle;
    public required Label localeLabel;

    /// <summary>Shows the name too, for a chosen look that needs a label of its own.</summary>
    public Label? chosenLabel;

    public Locale Locale { get; private set; } = Locale.English;

    public void SetLocale(Locale locale)
    {
        Locale = locale;
        localeLabel.Text = Object.Name = locale.Name;
        chosenLabel?.Text = locale.Name;
    }
}
