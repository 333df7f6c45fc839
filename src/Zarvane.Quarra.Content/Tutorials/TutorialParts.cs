/*
 * Builds scene pieces whose visibility follows tutorial state. PourMarkers and
 * UnlessRewardsAreHidden are switched by tutorial flags, Lockable by a perk's currency flag. The
 * trees are assembled once, and the attached components do the switching, so callers only have to
 * add the returned node to their screen.
 */
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Screens;
using Zarvane.Quarra.Tutorials;
using Zarvane.Quarra.Tutorials.Flags;
using Zarvane.Tutorial.Ctas.Views;
using Zarvane.UiKit;
using Zarvane.UiKit.Graphics;

namespace Zarvane.Quarra.Content.Tutorials;

/// <summary>The parts of a level that tutorials switch on and off.</summary>
internal static class TutorialParts
{
    /// <summary>
    /// The prefabs are factories, so each call to one makes a marker with its own node and
    /// CanvasGroup.
    /// </summary>
    public static SceneObject PourMarkers() => Kit.Node("PourMarkers").Stretch().With(
        new ShowCanBeTransferredIntoFeedback
        {
            rightPrefab = () => Marker("Fits", Icons.Check),
            wrongPrefab = () => Marker("DoesNotFit", Icons.Cross),
        },
        new SetActiveOnTutorialFlag { flag = QuarraTutorialFlags.ShowCanBeTransferredIntoFeedback });

    /// <summary>A perk's button, with a padlock in its place until its tutorial. A tap on the padlock says when it opens.</summary>
    public static SceneObject Lockable(SceneObject button, Currency perk)
    {
        // The label exists before the notice because LockedNotice needs its LocalizedText. The
        // opening level comes from TutorialContent.LessonLevel, counted from 0: 7 for
        // AddContainer, 9 for MergeColor and 4 for any other perk.
        var text = Kit.Label(Texts.Level("perk.opens"), TextStyle.Caption.OnCream, 0);
        var bubble = Kit.Bubble().Named("OpensOn").At(Anchor.Top, 0, 110).With(new CanvasGroup().As(out var group))
            .Row(0, text.Sized(400, 52));
        var padlock = Kit.Card(Surface.Locked).Named("Padlock").Sized(Sizes.PerkButton).Holding(Kit.Icon(Icons.Lock, 92));
        var notice = new LockedNotice
        {
            text = text.Object.Get<LocalizedText>(),
            bubble = group,
            shaken = padlock.Rect,
            fromLevel = TutorialContent.LessonLevel(perk),
        };
        // The bubble is a child of the padlock, so it goes away with it once the perk opens.
        padlock.With(notice).Tappable(notice.Tell).Silent().Add(bubble);
        // Both switches sit on the slot and watch the same flag, the second reversed, so padlock
        // and button take turns. On the padlock or button itself, a switch would share the fate of
        // what it hides.
        return Kit.Node($"{perk}Slot").Add(padlock, button).With(
            new SetActiveOnCurrencyFlag { flag = perk, ignoreTutorial = true, target = padlock },
            new SetActiveOnCurrencyFlag { flag = perk, ignoreTutorial = true, target = button, revert = true });
    }

    /// <summary>Holds the parts of the victory screen about rewards that the first win leaves out.</summary>
    public static SceneObject UnlessRewardsAreHidden(params IEnumerable<SceneObject> parts) => Kit.Node("Extras")
        .Stretch()
        .With(new SetActiveOnTutorialFlag { flag = QuarraTutorialFlags.HideLevelRewards, revert = true })
        .Add(parts);

    /// <summary>
    /// The view and the node must share one CanvasGroup, or the view would hold a group that is not
    /// on its marker.
    /// </summary>
    private static DefaultCtaPrefabView Marker(string name, Sprite sign)
    {
        var disc = Kit.Box(Surface.Cream.Top, Surface.Cream.Bottom, Box.Round).Edged(Palette.Ink, 6).Sized(104);
        var group = new CanvasGroup();
        return Kit.Node(name, new DefaultCtaPrefabView { canvasGroup = group, Cta = disc.Rect, animDuration = 0.15f })
            .With(group)
            .Add(disc.Add(Kit.Icon(sign, 72)));
    }
}
