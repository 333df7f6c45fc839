/*
 * Holds the shared check that a board, once all motion has ended, looks exactly like its level
 * data. The one public method first runs the game until it is still, then compares each
 * container's pose, units and signs with its data, and last searches all loaded scenes for
 * leftovers. Liquid and solid skins go through the same check and part ways only where they store
 * their units differently.
 */
using Quarra.Playtest.Players;
using Zarvane.Engine.Rendering.Particles;
using Zarvane.Quarra.Puzzle.Modifiers;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Views;
using Zarvane.Quarra.Puzzle.Views.Liquids;
using Zarvane.Quarra.Puzzle.Views.Modifiers;
using Zarvane.Quarra.Puzzle.Views.Pouring;
using Zarvane.Quarra.Puzzle.Views.Solids;

namespace Zarvane.Quarra.Tests.Puzzle.Views;

internal static class BoardAssert
{
    /// <summary>Long enough for a dropped lock cover to be destroyed.</summary>
    private const float SettlingTime = 5.5f;

    /// <summary>Lets everything come to rest: then each container shows exactly its data, and nothing else is left.</summary>
    public static void SettlesOnItsData(Player game)
    {
        game.WaitUntilStill();
        // Standing still is not enough, because a dropped cover lives on for a while. About 110
        // coarse steps of 0.05 seconds pass that time with few frames.
        game.Step((int)(SettlingTime / 0.05f), secondsEach: 0.05f);

        var views = game.Board.LevelView!.Views;
        Assert.Equal(game.Board.LevelData.containers, views.Select(view => view.Data));
        Assert.All(views, view => IsAtRest(view, isSelected: view.Data == game.Board.SelectedContainer));
        Assert.All(views, ShowsItsUnits);
        Assert.All(views, ShowsItsSigns);

        // Searches from the scene roots and not from the board, so that a stream or particle
        // effect parented elsewhere is found too.
        var everything = Stage.Loaded.SelectMany(scene => scene.Roots).SelectMany(root => root.Tree()).ToList();
        Assert.DoesNotContain(everything, thing => thing.IsActive && thing.Find<LiquidStream>() is not null);
        Assert.DoesNotContain(everything, thing => thing.Find<ParticleSystem>() is { DestroysWhenDone: true });
        // Solid objects must match the units of the solid containers one for one, so a ring lost
        // or left behind in flight fails here. With a liquid skin the expected sum is zero.
        Assert.Equal(
            views.Where(view => view.facade is SolidMeshContainerFacade).Sum(view => view.Data.content.Count),
            everything.Count(thing => thing.Find<ASolidObject>() is not null));
    }

    private static void IsAtRest(ContainerHandler view, bool isSelected)
    {
        Assert.False(view.IsTransferring || view.IsReceiving);
        // Selecting a liquid container lifts its whole facade, while a solid one keeps its facade
        // in place and raises only its top object.
        var isLifted = isSelected && view.facade is ALiquidContainerFacade;
        Assert.Equal(isLifted, view.facade.Transform.LocalPosition.Length() > 0.001f);
        IsUprightAndUnscaled(view.facade.Transform);

        if (view.facade is not SolidMeshContainerFacade solid)
            return;

        // The last object of a selected container hovers away from its slot, so it is left out.
        // All others must sit exactly in theirs.
        foreach (var (slot, ring) in solid.Objects.Index().SkipLast(isSelected ? 1 : 0))
        {
            Near.Equal(solid.GetPositionFromIndex(slot), ring.Transform.Position);
            IsUprightAndUnscaled(ring.Transform);
        }
    }

    private static void IsUprightAndUnscaled(Transform transform)
    {
        Near.Equal(Vector3.One, transform.LocalScale);
        Near.Equal(Vector3.Up, transform.Up);
    }

    private static void ShowsItsUnits(ContainerHandler view)
    {
        var liquid = view.facade as ALiquidContainerFacade;
        // A liquid tells its amount as a share of its capacity: 0.75 of four slots is three units.
        // Without a liquid the left side is null and the objects are counted instead.
        var nShown = liquid?.CurrentFillNormalized * view.Data.maxCapacity
            ?? ((SolidMeshContainerFacade)view.facade).Objects.Count;
        Assert.Equal(view.Data.content.Count, nShown, 0.001f);

        var colors = view.Data.content.Select(unit => view.ColorPalette.GetColor(unit.GetVisibleColor()));
        // Liquid facades report linear colours, so the palette colour is converted before
        // comparing. Hex text avoids failures on tiny float differences.
        Assert.Equal(
            colors.Select(color => (liquid is null ? color : color.ToLinear()).ToHex()),
            view.Data.content.Select((_, slot) => view.facade.GetColor(slot).ToHex()));
    }

    private static void ShowsItsSigns(ContainerHandler view)
    {
        Assert.Equal(view.Data.GetState() == ContainerState.Finished, view.Object.FindNamed("Stopper")!.IsActive);
        Assert.Equal(SlotsWith<HiddenModifier>(view), MarkedSlots<HiddenFeedback>(view));
        Assert.Equal(SlotsWith<FirstTryModifier>(view), MarkedSlots<FirstTryFeedback>(view));

        // Without a lock that is still active the expected colour is null, which the view matches
        // only if no cover is found. An opened cover must therefore be gone, not merely moved.
        var lockColor = view.Data.modifier is UnlockedWithColorModifier { IsActive: true } shut
            ? view.ColorPalette.GetColor(shut.colorId)
            : (Color?)null;
        Assert.Equal(lockColor, view.Object.FindInChildren<MeshLockedByColorView>()?.colorRenderer.Color);
    }

    /// <summary>
    /// Gives the heights of the slots whose modifier is still active, to be compared in order with
    /// the heights of the visible markers.
    /// </summary>
    private static IEnumerable<float> SlotsWith<T>(ContainerHandler view) where T : ContentModifier =>
        view.Data.content.Index().Where(slot => slot.Item.modifier is T { IsActive: true })
            .Select(slot => view.facade.GetLocalUnitCenter(slot.Index).Y);

    /// <summary>
    /// A marker faded to zero alpha counts as absent, even if its object still exists.
    /// </summary>
    private static IEnumerable<float> MarkedSlots<T>(ContainerHandler view) where T : ContentFeedback =>
        view.Object.FindAllInChildren<T>().Where(marker => marker.Alpha > 0).Select(marker => marker.Transform.LocalPosition.Y);
}
