using BrimletPuzzleGame.Core;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Collection;

/// <summary>A tube in the UI: images of its inside, under one of its glass.</summary>
public sealed class TubePicture : UiBehaviour
{
    public required Image back;
    public required Image liquid;
    public required Image glass;

    public void Show(string tube)
    {
        glass.Sprite = Pictures.Glass(tube);
        back.Sprite = liquid.Sprite = Pictures.Mask(tube);
    }
}
