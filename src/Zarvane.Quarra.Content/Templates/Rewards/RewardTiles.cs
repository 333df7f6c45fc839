using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Content.Templates.Collectibles;
using Zarvane.Quarra.Meta.Rewards.Views;
using Zarvane.UiKit;

namespace Zarvane.Quarra.Content.Templates.Rewards;

/// <summary>The looks of a reward.</summary>
public static class RewardTiles
{
    public static readonly Vector2 Size = new(248, 276);

    /// <summary>A hollow with a large icon over the amount.</summary>
    public static RewardView Tile()
    {
        var view = new RewardView
        {
            icon = Kit.Icon(null, 156).At(0, 38),
            amountLabel = Kit.Label(new TextStyle(64).OnCream).Named("Amount").Sized(224, 80).At(6, -84),
            amountOptions = [Gain()],
        };
        Kit.Inset().Named("Reward").Sized(Size).With(view, new CanvasGroup()).Add(
            Kit.Glow(Color.White.WithAlpha(0.8f), 250).At(0, 30),
            view.icon,
            view.amountLabel);
        return view;
    }

    /// <summary>A large picture over the name, for a collectible, a skin or a palette. It needs a dark ground.</summary>
    public static RewardView Prize()
    {
        var view = new RewardView
        {
            icon = Kit.Icon(null, 360).At(0, 50),
            renderTextureAtlasSprite = CollectiblePicture.Empty(440).At(0, 50),
            nameLabel = Kit.Label(TextStyle.Title).Named("Name").Sized(680, 96).At(0, -220),
        };
        return Kit.Node("Reward", view).Sized(680, 540).Add(view.icon, view.renderTextureAtlasSprite.Object, view.nameLabel);
    }

    /// <summary>The amount and the currency's glyph, as part of a line of text.</summary>
    public static RewardView Inline(TextStyle style)
    {
        var label = Kit.Label(style).Named("Reward");
        var glyph = new AddGlyph { Position = AmountOptionPosition.Suffix };
        label.With(new RewardView { amountLabel = label, amountOptions = [Gain(), glyph] }.As(out var view));
        return view;
    }

    /// <summary>Up to three tiles side by side, which pop in when they are given their rewards.</summary>
    public static DisplayGridRewards PoppingRow()
    {
        var row = Kit.Row(12).Named("Tiles");
        var grid = Popping(row, fallback: new RewardContainer { name = "Everything", container = row });
        (grid.minScale, grid.maxScale) = (0.9f, 1);
        return Kit.Node("Rewards", grid).Sized(Sizes.PopupWidth - Sizes.PopupPadding * 2, Size.Y + 20).Add(row);
    }

    /// <summary>Pops rewards in one after another, as tiles unless their container has a look of its own.</summary>
    public static DisplayGridRewards Popping(SceneObject tiles, RewardContainer fallback) => new()
    {
        rewardPrefab = Tile,
        container = tiles,
        fallback = fallback,
        ease = Ease.OutBack,
        delayBetweenRewards = 0.15f,
        popDuration = 0.35f,
        minScale = 1,
        maxScale = 1,
    };

    /// <summary>The sign before every amount given, on every screen, written against it: "+20".</summary>
    public static AddString Gain() => new() { value = "+", Position = AmountOptionPosition.Prefix };
}
