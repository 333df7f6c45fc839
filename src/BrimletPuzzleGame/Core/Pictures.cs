using Zarvane.Engine.Rendering.Sprites;

namespace BrimletPuzzleGame.Core;

/// <summary>The pictures of <c>assets/sprites/classic</c>, by the names that the collection's items give them.</summary>
public static class Pictures
{
    public static Sprite Load(string name) => Sprite.Load($"classic/{name}");

    public static Sprite Glass(string tube) => Load($"Tubes/Bottle{tube}");

    /// <summary>The white shape of a tube's inside.</summary>
    public static Sprite Mask(string tube) => Load($"Tubes/Bottle{tube}Mask");

    /// <summary>The same shape, as the faint far side of the glass.</summary>
    public static Sprite Back(string tube) => Load($"Tubes/Bottle{tube}Back");

    public static Sprite Background(string name) => Load($"Backgrounds/{name}");

    public static Sprite Swatches(string palette) => Load($"Palettes/{palette}");
}
