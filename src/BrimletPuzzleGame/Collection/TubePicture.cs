using BrimletPuzzleGame.Core;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Collection;

/// <summary>A tube in the UI: images of its inside, under one of its glass.</summary>
public sealed class TubePicture : UiBehaviour
{
    public required IReadOnlyList<Image> insides;
    public required Image glass;

    public void Show(string tube)
    {
        glass.Sprite = Pictures.Glass(tube);
        foreach (var inside in insides)
            inside.Sprite = Pictures.Mask(tube);
    }
}
