/*
 * Shows one item and answers taps on it. A SetActive method sets the picture and hands over to
 * Fill, which keeps the item and works out whether it is owned and chosen. A tap goes through
 * OnClick, which reads the state back from LockImage: an unlocked tile is chosen, a locked one is
 * bought if it has a price that the coins cover. CollectionTab holds the choice, and the tiles of
 * one list find each other through their common parent.
 */
using System.Globalization;
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Storage;
using Zarvane.Engine.Text;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Collection;

/// <summary>The tile of one item: locked until a level, for sale, owned, or chosen.</summary>
public sealed class CollectionThemePrefab : Behaviour
{
    private const float ScaleSeconds = 0.25f;
    private static readonly Color OwnedLiquid = Color.Hex(0x74AE1C);
    private static readonly Color OwnedGlass = Color.Hex(0xBFE0FF);
    private static readonly Color Dimmed = Color.White.WithAlpha(130 / 255f);

    public required Label Id;

    /// <summary>On a tube's tile, the liquid of a <see cref="TubePicture"/>.</summary>
    public required Image Image;

    public required SceneObject LockImage;

    /// <summary>The price, or the level from which the item is free.</summary>
    public required Label LevelText;

    public required SceneObject CoinParent;
    public required SceneObject Coin;
    public required SceneObject UncheckBox;
    public required SceneObject TickMark;
    public Vector3 MinScale = Vector3.One;
    public Vector3 MaxScale = new(1.04f);

    private Theme _item = new();

    public void SetActiveTubeObj(Theme item)
    {
        // Image is the liquid inside a TubePicture, which must be among its parents; Show sets the
        // back, the glass and the liquid's material along with it.
        Image.Object.FindInParents<TubePicture>()!.Show(item.image);
        Fill(CollectionTab.Tubes, item);
    }

    public void SetActiveThemeObj(Theme item)
    {
        Image.Sprite = Pictures.Background(item.image);
        Fill(CollectionTab.Themes, item);
    }

    public void SetActivePaletteObj(Theme item)
    {
        Image.Sprite = Pictures.Swatches(item.image);
        Fill(CollectionTab.Palettes, item);
    }

    public void SetDefaultTube() => SetDefault(CollectionTab.Tubes);

    public void SetDefaultTheme() => SetDefault(CollectionTab.Themes);

    public void SetDefaultPalette() => SetDefault(CollectionTab.Palettes);

    public void OnClickTube() => OnClick(CollectionTab.Tubes);

    public void OnClickTheme() => OnClick(CollectionTab.Themes);

    public void OnClickPalette() => OnClick(CollectionTab.Palettes);

    public void ScaleIcon() => Scale(MinScale, MaxScale);

    public void UndoScaleIcon() => Scale(MaxScale, MinScale);

    private void Fill(int tabIndex, Theme item)
    {
        _item = item;
        Object.Name = $"Item{item.id}";
        Id.Text = item.id;
        // An item with coin 250 shows 250 beside the coin; one with coin 0 and levelText 12 shows
        // the FreeFrom text filled with 12.
        LevelText.Text = item.coin != 0 ? $"{item.coin}" : Texts.Of("FreeFrom").Get(item.levelText);
        Coin.SetActive(item.coin != 0);

        var isAvailable = item.IsAvailable(GameManager.CompletedLevels);
        ShowOwned(tabIndex, isAvailable);
        TickMark.SetActive(isAvailable && CollectionTab.ChosenId(tabIndex) == item.id);
    }

    /// <summary>Makes this the choice where there was none.</summary>
    private void SetDefault(int tabIndex)
    {
        TickMark.SetActive(true);
        Transform.LocalScale = MaxScale;
        CollectionTab.Choose(tabIndex, _item);
    }

    private void OnClick(int tabIndex)
    {
        AudioManager.PlayTouch();
        if (!LockImage.IsActiveSelf)
            Choose(tabIndex);
        else if (_item.coin != 0 && GameManager.isEnoughCoin(_item.coin))
            Buy(tabIndex);
    }

    private void Choose(int tabIndex)
    {
        var chosenId = CollectionTab.ChosenId(tabIndex);
        if (chosenId == _item.id)
            return;

        // Found by the id stored before this tap; null when no tile in the list bears it, and then
        // there is nothing to unmark.
        var former = Object.Parent!.FindAllInChildren<CollectionThemePrefab>().FirstOrDefault(tile => tile._item.id == chosenId);
        former?.TickMark.SetActive(false);
        former?.UndoScaleIcon();
        TickMark.SetActive(true);
        ScaleIcon();
        CollectionTab.Choose(tabIndex, _item);
    }

    /// <summary>
    /// Buying does not choose: the tile only turns to owned, and the next tap selects it. Hiding
    /// the lock also keeps that tap from paying again, since OnClick buys only while the lock
    /// shows.
    /// </summary>
    private void Buy(int tabIndex)
    {
        GameManager.GoldCoin -= _item.coin;
        JsonManager.TrySaveCollectionDataToJson(tabIndex, int.Parse(_item.id, CultureInfo.InvariantCulture));
        ShowOwned(tabIndex, true);
    }

    private void ShowOwned(int tabIndex, bool isOwned)
    {
        UncheckBox.SetActive(isOwned);
        LockImage.SetActive(!isOwned);
        CoinParent.SetActive(!isOwned);
        // Unowned backgrounds and palettes are dimmed to about half alpha, 130 of 255. An unowned
        // tube keeps the colours it has; owning it recolours the liquid and its parent image, the
        // glass.
        if (tabIndex != CollectionTab.Tubes)
            Image.Color = isOwned ? Color.White : Dimmed;
        else if (isOwned)
            (Image.Color, Image.Object.Parent!.Get<Image>().Color) = (OwnedLiquid, OwnedGlass);
    }

    private void Scale(Vector3 from, Vector3 to)
    {
        // A tween still running would go on writing the scale over the value set next.
        Object.KillTweens();
        Transform.LocalScale = from;
        Transform.ScaleTo(to, ScaleSeconds).Eased(Ease.Linear);
    }
}
