namespace Zarvane.Quarra.Screens.Navigation;

public enum NavigationState
{
    /// <summary>No transition is running.</summary>
    Unset = -1,

    /// <summary>The view is covering the screen.</summary>
    Appear = 0,

    /// <summary>The screen is covered and the work is under way.</summary>
    Idle = 1,

    /// <summary>The view is uncovering the screen.</summary>
    Disappear = 2,
}
