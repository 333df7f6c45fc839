using BrimletPuzzleGame.Core;
using BrimletPuzzleGame.Events;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace BrimletPuzzleGame.Screens;

/// <summary>The tabs of the <see cref="NavigationBar"/>, from the left.</summary>
public enum NavigateState
{
    Collection = 0,
    Home = 1,
    Map = 2,
}

/// <summary>The menus' bottom bar. The chosen tab is lit, and its icon and text rise and grow.</summary>
public sealed class NavigationBar : Behaviour
{
    private const float Seconds = 0.25f;

    /// <summary>Each has an image of its own, and the children "Icon", "Text" and "TopCenter".</summary>
    public required IReadOnlyList<SceneObject> navigationItems;

    public Vector3 iconMinScale = Vector3.One;
    public Vector3 iconMaxScale = new(1.5f);
    public Vector3 textMinScale = Vector3.One;
    public Vector3 textMaxScale = new(1.2f);

    /// <summary>How far the text rises.</summary>
    public float textYPostion = 20;

    private NavigateState _currentNavigation = NavigateState.Home;

    /// <summary>Where the raised icon rests.</summary>
    private Vector3 originalPosition;

    public int selectedIndex { get; private set; } = (int)NavigateState.Home;

    /// <summary>Setting it shows that panel. The collection lies over whichever of the other two is shown.</summary>
    public NavigateState CurrentNavigation
    {
        get => _currentNavigation;
        set
        {
            if (value == NavigateState.Home)
            {
                SharedUIManager.HomePanel.Show();
                SharedUIManager.MapPanel.Hide();
            }
            else if (value == NavigateState.Map)
            {
                SharedUIManager.MapPanel.Show();
                EventManager.LoadMapLevels.Raise();
                SharedUIManager.HomePanel.Hide();
            }

            isCollectionShow(value == NavigateState.Collection);
            _currentNavigation = value;
        }
    }

    public static void isCollectionShow(bool isShow)
    {
        if (isShow)
            SharedUIManager.CollectionPanel.Show();
        else
            SharedUIManager.CollectionPanel.Hide();
    }

    public NavigateState IndexToName() => CurrentNavigation = (NavigateState)selectedIndex;

    public void OnNavigationItemClick(int index)
    {
        if (index == selectedIndex)
            return;

        AudioManager.PlayTouch();

        // The animations start from where things are, so those of a tap just before must have ended.
        Object.KillTweens(complete: true);
        Animate(isRaised: false);
        selectedIndex = index;
        IndexToName();
        Animate(isRaised: true);
    }

    protected override void OnStart()
    {
        IndexToName();
        Animate(isRaised: true);
    }

    private void Animate(bool isRaised)
    {
        var tab = navigationItems[selectedIndex];
        var (icon, text) = (tab.FindNamed("Icon")!.Transform, tab.FindNamed("Text")!.Transform);
        tab.Get<Image>().Enabled = isRaised;
        if (isRaised)
            originalPosition = icon.LocalPosition;

        var iconY = isRaised ? tab.FindNamed("TopCenter")!.Transform.LocalPosition.Y : originalPosition.Y;
        Play(icon.MoveLocalYTo(iconY, Seconds));
        Play(icon.ScaleTo(isRaised ? iconMaxScale : iconMinScale, Seconds));
        Play(text.MoveLocalYTo(text.LocalPosition.Y + (isRaised ? textYPostion : -textYPostion), Seconds));
        Play(text.ScaleTo(isRaised ? textMaxScale : textMinScale, Seconds));

        void Play(Tween tween) => tween.OwnedBy(Object).Eased(Ease.Linear);
    }
}
