using BrimletPuzzleGame.Core;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Collection;

/// <summary>A tube in the UI: images of its inside, under one of its glass.</summary>
public sealed class TubePicture : UiBehaviour
{
    public required Image back;
    public required Image liquid;
    public required Image glass;
    public required Func<string, Material> liquidOfTube;

    public void Show(string tube)
    {
        (back.Sprite, liquid.Sprite, glass.Sprite) = (Pictures.Back(tube), Pictures.Mask(tube), Pictures.Glass(tube));
        liquid.Material = liquidOfTube(tube);
    }
}
