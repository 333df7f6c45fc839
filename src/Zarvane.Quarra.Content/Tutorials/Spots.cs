using Zarvane.Common.Enums;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>The kinds of things that tutorials point at.</summary>
internal static class Spots
{
    private static readonly DynamicEnumSettings Kinds = new()
    {
        name = "Tutorial targets",
        enums =
        [
            new(0, nameof(Container)), new(1, nameof(Onward)), new(2, nameof(Undo)), new(3, nameof(Merge)),
            new(4, nameof(ExtraTube)), new(5, nameof(Counter)), new(6, nameof(Collectible)), new(7, nameof(Upgrade)),
            new(8, nameof(XpBar)), new(9, nameof(CollectionTab)), new(10, nameof(Customizable)), new(11, nameof(Bonus)),
        ],
    };

    public static DynamicEnum Container => new(Kinds, 0);

    /// <summary>Whichever button starts the next level, at home or after a win.</summary>
    public static DynamicEnum Onward => new(Kinds, 1);

    public static DynamicEnum Undo => new(Kinds, 2);

    public static DynamicEnum Merge => new(Kinds, 3);

    public static DynamicEnum ExtraTube => new(Kinds, 4);

    public static DynamicEnum Counter => new(Kinds, 5);

    public static DynamicEnum Collectible => new(Kinds, 6);

    public static DynamicEnum Upgrade => new(Kinds, 7);

    public static DynamicEnum XpBar => new(Kinds, 8);

    public static DynamicEnum CollectionTab => new(Kinds, 9);

    public static DynamicEnum Customizable => new(Kinds, 10);

    /// <summary>The victory screen's offer to double the coins.</summary>
    public static DynamicEnum Bonus => new(Kinds, 11);
}
