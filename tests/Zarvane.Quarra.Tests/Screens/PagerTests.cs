/*
 * Drives the menu's pager with simulated swipes, key presses and tab taps, and compares the page
 * that the game reports with the slot that the pager really shows. The game and the UIModel are
 * created anew for every test case, as xUnit builds a new instance for each, and Dispose ends the
 * game. Tests that need an unfinished drag use Hold, the others complete a Swipe and then let time
 * pass so that the pager can settle.
 */
using Quarra.Playtest.Players;
using Zarvane.Common.Injection;
using Zarvane.Engine.Input;
using Zarvane.Engine.Text;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Screens;
using static Zarvane.Quarra.Screens.PrimaryScreenType;

namespace Zarvane.Quarra.Tests.Screens;

public sealed class PagerTests : IDisposable
{
    private static readonly Vector2 Start = new(540, 240);

    /// <summary>
    /// Field initialisers run from top to bottom, so the game is running before the next field asks
    /// the Injector for its model.
    /// </summary>
    private readonly Player _game = Player.At(level: 5);
    private readonly UIModel _ui = Injector.Get<UIModel>();

    /// <summary>
    /// The pager moves left as the slot number grows, hence the minus sign: an offset of minus two
    /// screen widths gives 2, the slot of Home.
    /// </summary>
    private float ShownSlot => -_game.FindAll("Pager").Single().Rect.AnchoredPosition.X / Screen.Width;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Distance and time decide together: 200 turns the page in 8 frames but not in 200, while 500
    /// turns it even in 200. A move of 40 is too short, and one that goes 300 up for 200 across is
    /// no swipe between pages.
    /// </summary>
    [Theory]
    [InlineData(Home, -200, 0, 8, Journey)]
    [InlineData(Home, 200, 0, 8, LeaderBoard)]
    [InlineData(Home, -40, 0, 2, Home)]
    [InlineData(Home, -200, 300, 8, Home)]
    [InlineData(Home, -200, 0, 200, Home)]
    [InlineData(Home, -500, 0, 200, Journey)]
    [InlineData(LeaderBoard, 500, 0, 8, LeaderBoard)]
    [InlineData(Collection, -500, 0, 8, Collection)]
    public void A_quick_or_a_long_swipe_turns_one_page_but_never_past_the_ends(
        PrimaryScreenType from, float x, float y, int frames, PrimaryScreenType to)
    {
        _game.GoTo(from).Swipe(Start, Start + new Vector2(x, y), frames);
        _game.RunFor(1);

        Assert.Equal((to, (float)to), (_game.Page, ShownSlot));
        Assert.False(_ui.IsTransitioning);
    }

    [Fact]
    public void The_empty_slot_does_not_show_even_during_a_drag()
    {
        _game.GoTo(LeaderBoard);

        // Dragging right from slot 1 pulls towards slot 0, so the position has to stay at exactly
        // 1 while the finger is still down.
        Hold(500);

        Assert.Equal(1, ShownSlot);
    }

    [Fact]
    public void Regaining_focus_does_not_repeat_the_last_swipe()
    {
        // The swipe covers 340 to the left and leads from slot 2 to slot 3. A repeat after the
        // focus returns would move the pager on from there.
        _game.Swipe(Start, Start with { X = 200 });
        _game.SetFocus(false);
        _game.SetFocus(true);
        _game.RunFor(1);

        Assert.Equal((Journey, 3f), (_game.Page, ShownSlot));
    }

    [Fact]
    public void A_drag_that_is_interrupted_settles_back()
    {
        // On a screen 1080 wide, 300 is about 0.28 of a page, so the pager stands near 2.28 when
        // the block interrupts it.
        Hold(-300);
        Assert.True(ShownSlot > 2.2f);

        _ui.SetBlockClick(true);
        _game.RunFor(1);

        Assert.Equal((Home, 2f), (_game.Page, ShownSlot));
    }

    [Fact]
    public void A_popup_stops_swipes_and_the_navigation_lock_stops_tabs_too()
    {
        // Both swipes and the tab lead towards Journey, so none can cancel another, and the single
        // check at the end catches whichever gets through.
        _game.Tap("Settings");
        _game.Swipe(Start, Start with { X = 100 });
        _game.Tap("SettingsPopup/Close");

        _ui.SetPrimaryScreenNavigationLocked(true);
        _game.Swipe(Start, Start with { X = 100 });
        _game.Tap("JourneyTab");
        _game.RunFor(1);

        Assert.Equal((Home, 2f), (_game.Page, ShownSlot));
    }

    [Fact]
    public void The_footer_names_the_current_page_alone_and_Escape_leads_home()
    {
        _game.GoTo(LeaderBoard);
        Assert.Equal(["Records"], ShownTabNames());
        Assert.Equal(("6", "1/6"), (_game.TextOf("Record-level/Value"), _game.TextOf("Record-collectibles/Value")));

        _game.Press(Key.Escape);
        Assert.Equal(["Home"], ShownTabNames());
    }

    /// <summary>
    /// Labels of other tabs stay in the footer with an alpha of zero, so they are told apart by
    /// alpha and not by presence.
    /// </summary>
    private IEnumerable<string> ShownTabNames() =>
        _game.WaitFor("Footer").FindAllInChildren<Label>().Where(label => label.Alpha > 0).Select(label => label.Text);

    /// <summary>
    /// Leaves the finger down on purpose. The step after the press lets the game see it before the
    /// move, so that the two arrive as a drag.
    /// </summary>
    private void Hold(float travel)
    {
        _game.Engine.Input.Press(Start);
        _game.Step();
        _game.Engine.Input.Move(Start + new Vector2(travel, 0));
        _game.Step();
    }
}
