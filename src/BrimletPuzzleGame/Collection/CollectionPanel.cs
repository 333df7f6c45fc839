/*
 * Fills one scroll list per tab with tiles made from the player's item files, and switches between
 * the lists. The three tab methods pass Rebuild their number and the tile methods for their kind;
 * Rebuild empties the list, reads the items and spawns the tiles. LoadCollectionView runs all
 * three, on its event or when the panel opens from hidden. OnChangeItem only shows and hides the
 * lists, without rebuilding them.
 */
using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Collection;

/// <summary>Where tubes, backgrounds and palettes are bought and chosen. The lists go by <see cref="CollectionTab"/>.</summary>
public sealed class CollectionPanel : SlidingPanel
{
    public required IReadOnlyList<Func<CollectionThemePrefab>> prefabCollection;
    public required IReadOnlyList<ScrollView> selectedTabView;

    public void LoadCollectionView()
    {
        OnTubeTabClick();
        OnThemeTabClick();
        OnPaletteTabClick();
    }

    public void OnTubeTabClick() =>
        Rebuild(CollectionTab.Tubes, (tile, item) => tile.SetActiveTubeObj(item), first => first.SetDefaultTube());

    public void OnThemeTabClick() =>
        Rebuild(CollectionTab.Themes, (tile, item) => tile.SetActiveThemeObj(item), first => first.SetDefaultTheme());

    public void OnPaletteTabClick() =>
        Rebuild(CollectionTab.Palettes, (tile, item) => tile.SetActivePaletteObj(item), first => first.SetDefaultPalette());

    public void OnChangeItem(int index)
    {
        AudioManager.PlayTouch();
        for (var tab = 0; tab < selectedTabView.Count; tab++)
            selectedTabView[tab].Object.SetActive(tab == index);
    }

    protected override void Subscribe() => On(EventManager.OnLoadCollectionView, LoadCollectionView);

    protected override SceneObject? Open(int index)
    {
        // Levels completed since it was last open may have freed items.
        if (!Showing)
            LoadCollectionView();
        return base.Open(index);
    }

    /// <summary>
    /// The tab number picks the view, the prefab and the item file alike, so prefabCollection and
    /// selectedTabView must both follow the order in CollectionTab.
    /// </summary>
    private void Rebuild(int tab, Action<CollectionThemePrefab, Theme> fill, Action<CollectionThemePrefab> setDefault)
    {
        var content = selectedTabView[tab].content.Object;
        content.DiscardChildren();
        JsonManager.TryGetCollectionDataFromJson(tab, out var collectionData);
        foreach (var item in collectionData)
            fill(content.Spawn(prefabCollection[tab]()), item);

        // With no choice stored, the first tile becomes the choice; an empty list leaves the tab
        // without one.
        if (CollectionTab.ChosenId(tab) == "" && content.Children is [var first, ..])
            setDefault(first.Get<CollectionThemePrefab>());
    }
}
