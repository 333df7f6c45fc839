/*
 * Fills its labels and image from the content it is given, and closes by going back through
 * MenuPanel rather than by discarding its own object.
 */
using BrimletPuzzleGame.Screens;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Popups;

/// <summary>A message box.</summary>
public sealed class DestroyToasterMessage : Behaviour
{
    public required Label title;
    public required Label message;
    public required Image image;

    public static void CloseAndDestroyMessageBox() => MenuPanel.OnBack();

    public void Show(SuccessError content) =>
        (title.Text, message.Text, image.Sprite) = (content.title, content.message, content.sprite);
}
