namespace Zarvane.Quarra.Screens;

/// <summary>The value is also the screen's slot in the pager and in the footer. Slot 0 is reserved.</summary>
public enum PrimaryScreenType
{
    None = -1,
    LeaderBoard = 1,
    Home = 2,
    Journey = 3,
    Collection = 4,
}
