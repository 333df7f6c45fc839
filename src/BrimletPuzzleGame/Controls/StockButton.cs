using System.Globalization;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Controls;

/// <summary>A button with a badge that counts what is left to spend.</summary>
public sealed record StockButton(Button Button, Label Count, SceneObject Badge)
{
    public void ShowCount(int count) => Count.Text = count.ToString(CultureInfo.InvariantCulture);

    public void SetUsable(bool isUsable) => Badge.SetActive(Button.Interactable = isUsable);
}
