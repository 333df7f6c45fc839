using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using BrimletPuzzleGame.Screens;
using BrimletPuzzleGame.Storage;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Collection;

/// <summary>The screen on which tubes, backgrounds and palettes are bought and chosen. Its lists go by <see cref="CollectionTab"/>.</summary>
public sealed class CollectionPanel : SlidingPanel
{
    public required IReadOnlyList<Func<CollectionThemePrefab>> prefabCollection;
    public required IReadOnlyList<ScrollView> selectedTabView;

    public void LoadCollectionView()
    {
        for (var tab = 0; tab < CollectionTab.Count; tab++)
            Rebuild(tab);
    }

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

    private void Rebuild(int tab)
    {
        var content = selectedTabView[tab].content.Object;
        content.DiscardChildren();
        JsonManager.TryGetCollectionDataFromJson(tab, out var collectionData);
        foreach (var item in collectionData)
            content.Spawn(prefabCollection[tab]()).Show(tab, item);

        if (CollectionTab.ChosenId(tab) == "" && content.Children is [var first, ..])
            first.Get<CollectionThemePrefab>().SetDefault();
    }
}
