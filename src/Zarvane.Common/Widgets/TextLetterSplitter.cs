using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace Zarvane.Common.Widgets;

/// <summary>Stands in for the label on its object with one label a letter, which a row on the object places.</summary>
public sealed class TextLetterSplitter : UiBehaviour
{
    public required Func<Label> letterTemplate;

    private readonly List<UiRect> _letters = [];

    private Label orignalComponent => Object.Get<Label>();

    /// <summary>The list is reused by the next call.</summary>
    public List<UiRect> GenerateLetters(string text)
    {
        // Hidden as well: they are only destroyed at the end of the frame, and would take up room until then.
        foreach (var child in Object.Children.ToArray())
            child.SetActive(false).Destroy();
        _letters.Clear();

        var source = orignalComponent;
        source.Enabled = false;
        foreach (var character in text)
        {
            var letter = letterTemplate();
            (letter.Text, letter.Alignment) = (character.ToString(), TextAlignment.Center);
            (letter.Font, letter.FontSize, letter.Color) = (source.Font, source.FontSize, source.Color);
            letter.Rect.LocalScale = Vector3.One;
            letter.Rect.Pivot = letter.Rect.AnchorMin = letter.Rect.AnchorMax = Anchor.Center;
            _letters.Add(Object.Spawn(letter).Rect);
        }

        Rect.LayOutNow();
        return _letters;
    }
}
