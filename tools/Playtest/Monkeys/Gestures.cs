/*
 * Plays random gestures on a running game, one for each call of MakeOne. The constructor spreads
 * the weighted gestures into a flat array; MakeOne draws from it, then restarts a game that is
 * quitting or lets some frames pass. Tap notes each tap in the trail and counts it, and the caller
 * reads that count to decide when a round ends. Restart compares the possessions before and after,
 * and throws when they differ without cause. Choices come from the one generator passed in, so
 * adding or reordering a draw changes what follows for the same seed.
 */
using Quarra.Levels.Solving;
using Zarvane.Engine.Input;
using Zarvane.Engine.Ui;

namespace Quarra.Playtest.Monkeys;

/// <summary>What the monkey does: mostly things that have an effect, at moments when nobody expects them.</summary>
internal sealed partial class Gestures
{
    private const int TrailLength = 25;

    private readonly ISubject _subject;
    private readonly Driver _game;
    private readonly Random _random;
    private readonly Action[] _repertoire;
    private readonly Queue<string> _trail = new();

    public Gestures(ISubject subject, Random random)
    {
        (_subject, _game, _random) = (subject, subject.Game, random);
        (Action Gesture, int Weight)[] weighted =
        [
            (TapSomething, 36), (PourAnyhow, 8), (PlayToTheEnd, 8), (FollowHint, 8), (TapBlindly, 6), (TapTwice, 7),
            (TapTwoThings, 4), (Hold, 3), (Drag, 5), (TurnWheel, 2), (Escape, 4), (ChangeFocus, 2), (Stall, 2), (Idle, 2),
            (Restart, 1),
        ];
        if (subject.IsRough)
            weighted = [.. weighted, .. RoughRepertoire];
        // Each gesture is repeated by its weight, so an even pick respects the weights. The plain
        // ones add up to 98, which gives TapSomething 36 chances in 98; the rough ones add 53 and
        // make that 36 in 151.
        _repertoire = [.. weighted.SelectMany(entry => Enumerable.Repeat(entry.Gesture, entry.Weight))];
    }

    public int Taps { get; private set; }

    public int Restarts { get; private set; }

    /// <summary>The latest gestures, oldest first.</summary>
    public IEnumerable<string> Trail => _trail;

    /// <summary>
    /// Interface over the middle of the screen, such as a popup, counts as being away from the
    /// board, even while a level is open.
    /// </summary>
    private bool IsAtBoard => _subject.Puzzle is not null && UiPointer.HitTest(Screen.Area.Center) is null;

    public void MakeOne()
    {
        // A gesture that returns early moves no frame, and then the next one follows at once,
        // without a pause.
        var frame = Clock.Frame;
        _random.Pick(_repertoire)();
        if (_game.Engine.IsQuitting)
            Restart();
        else if (Clock.Frame != frame)
            Hesitate();
    }

    public void Note(string what)
    {
        _trail.Enqueue($"frame {Clock.Frame}: {what}");
        if (_trail.Count > TrailLength)
            _trail.Dequeue();
    }

    /// <summary>
    /// The upper bound is drawn first and is itself excluded: 1 gives 0 frames, 45 gives 0 to 44.
    /// Short pauses are thus the likeliest.
    /// </summary>
    private void Hesitate() => _game.Step(_random.Next(_random.Pick([1, 4, 15, 45])));

    private Vector2 AnyPoint() => new Vector2(_random.NextSingle(), _random.NextSingle()) * Screen.Size;

    /// <summary>The middle of something that a tap would reach; any point while there is nothing.</summary>
    private Vector2 AnyTarget()
    {
        var targets = Stage.Objects().Where(thing => thing.Find<IClickListener>() is not null && Driver.CanTap(thing)).ToArray();
        return targets is [] ? AnyPoint() : Driver.PointOf(_random.Pick(targets));
    }

    private Move? AnyMove() =>
        IsAtBoard && _subject.Puzzle is { } puzzle && puzzle.GetMoves(puzzle.Start) is [_, ..] moves ? _random.Pick(moves) : null;

    private void Tap(Vector2 point, int nFinger = 1)
    {
        // Noted before the tap, since the tap may remove what is under the point, or throw.
        Note($"tap {point:0} on {UiPointer.ClickTargetAt(point) ?? UiPointer.HitTest(point)?.Object}");
        _game.TapAt(point, nFinger);
        Taps++;
    }

    private void TapSomething()
    {
        // A level has few buttons, and at their usual share hardly any would be played to its end.
        if (IsAtBoard && _random.Next(2) == 0)
            PourAnyhow();
        else
            Tap(AnyTarget());
    }

    private void TapBlindly() => Tap(AnyPoint(), nFinger: _random.Pick([1, 1, 1, 2, 3]));

    private void TapTwice()
    {
        var point = _subject.Hint ?? AnyTarget();
        Tap(point);
        _game.Step(_random.Next(_random.Pick([1, 12, 30])));
        Tap(point);
    }

    /// <summary>The second is chosen before the first has had its effect.</summary>
    private void TapTwoThings()
    {
        var (first, second) = (AnyTarget(), AnyTarget());
        Tap(first);
        Tap(second);
    }

    private void FollowHint()
    {
        if (_subject.Hint is { } point)
            Tap(point);
    }

    private void PourAnyhow()
    {
        if (AnyMove() is not { } move)
            return;

        var target = _subject.PointOfContainer(move.To);
        Tap(_subject.PointOfContainer(move.From));
        Tap(target);
    }

    /// <summary>
    /// Plays a level to a win or toward a dead end, and rushes at the buttons while the result is still to come. The pours on
    /// the way do not count as taps: they would use up the run.
    /// </summary>
    private void PlayToTheEnd()
    {
        const int LongestLine = 60;
        if (!IsAtBoard || _subject.Puzzle is not { } puzzle)
            return;

        var solution = _random.Next(3) > 0 ? Solver.Solve(puzzle) : null;
        Note(solution is null ? "play toward a dead end" : "play to a win");
        for (var i = 0; i < (solution?.Count ?? LongestLine); i++)
        {
            // A move that does not take ends the line, as the later moves of a solution count on
            // the earlier ones.
            if ((solution?[i] ?? AnyMove()) is not { } move || !Insist(move))
                break;
        }

        for (var taps = _random.Next(4); taps > 0; taps--)
        {
            _game.Step(_random.Next(70));
            Tap(AnyTarget());
        }
    }

    /// <summary>Repeats a move's taps, since its containers may be busy or another one lifted, until the board changes.</summary>
    private bool Insist(Move move)
    {
        const int Attempts = 8;
        // A pour that ends the level makes the puzzle null, so the key differs from this one then
        // too, and that counts as a change.
        var before = _subject.Puzzle?.Start.Key;
        for (var attempt = 0; attempt < Attempts && IsAtBoard; attempt++)
        {
            _game.TapAt(_subject.PointOfContainer(move.From));
            if (IsAtBoard)
                _game.TapAt(_subject.PointOfContainer(move.To));
            if (_subject.Puzzle?.Start.Key != before)
                return true;
            // Six frames of 0.05 s give busy containers 0.3 s to come free, so eight attempts wait
            // 2.4 s at most.
            _game.Step(6, secondsEach: 0.05f);
        }

        return false;
    }

    /// <summary>Keeps a finger down while the game moves on.</summary>
    private void Hold()
    {
        var point = AnyTarget();
        Note($"hold {point:0} on {UiPointer.ClickTargetAt(point)}");
        _game.Engine.Input.Press(point);
        _game.Step(_random.Next(1, 60));
        // The finger is still down while this happens. Presses made here bypass Tap, so they do
        // not use up the round.
        _random.Pick([Escape, ChangeFocus, TurnWheel, Hesitate])();
        _game.Engine.Input.Release(point);
        _game.Step();
    }

    private void Drag()
    {
        var from = _random.Next(2) == 0 ? AnyTarget() : AnyPoint();
        // A free line, a level one, or one that may end off the screen: on a width of 1000 the
        // last gives an x from -500 to 1500.
        var to = _random.Pick([AnyPoint(), AnyPoint() with { Y = from.Y }, AnyPoint() * 2 - Screen.Size / 2]);
        Note($"drag {from:0} to {to:0}");
        _game.Engine.Input.Press(from);
        for (int frame = 1, frames = _random.Next(1, 30); frame <= frames; frame++)
        {
            _game.Step();
            _game.Engine.Input.Move(Vector2.Lerp(from, to, (float)frame / frames));
        }

        if (_random.Next(4) == 0)
            _random.Pick([Escape, ChangeFocus])();
        _game.Engine.Input.Release(to);
        _game.Step();
    }

    private void TurnWheel()
    {
        Note("wheel");
        _game.Scroll(AnyPoint(), _random.Next(-12, 13));
    }

    private void Escape()
    {
        Note("Escape");
        _game.Press(Key.Escape);
    }

    private void ChangeFocus()
    {
        Note("focus lost and regained");
        _game.SetFocus(false);
        Hesitate();
        _game.WallClock.Advance(AnyAbsence());
        _game.SetFocus(true);
    }

    private void Stall()
    {
        // A frame of 0 s tries whatever divides by the frame time, and one of an hour tries a huge
        // leap.
        var seconds = _random.Pick([0f, 0.1f, 0.5f, 5f, 3600f]);
        Note($"frames of {seconds} s");
        _game.Step(_random.Next(1, 6), seconds);
    }

    private void Idle()
    {
        Note("idle");
        _game.RunFor(_random.Next(1, 7));
    }

    private void Restart()
    {
        Note("restart");
        var before = _subject.Possessions;
        // Asked before the restart, because the restart may pay what is owed and clear the sign of
        // it.
        var owed = before.Keys.Where(_subject.IsOwed).ToHashSet();
        _game.Restart(() => _game.WallClock.Advance(AnyAbsence()));
        Restarts++;
        CompareAfterRestart(before, owed);
    }

    private void CompareAfterRestart(IReadOnlyDictionary<string, int> before, HashSet<string> owed)
    {
        foreach (var (name, amount) in _subject.Possessions)
        {
            // A loss throws even when something is owed; a gain throws only when it is not. From 2
            // lives, 1 is a fault, and 3 passes if lives were owed. Both readings must hold the
            // same names, or the lookup itself throws.
            if (amount < before[name] || (amount > before[name] && !owed.Contains(name)))
                throw new InvalidOperationException($"A restart took {name} from {before[name]} to {amount}.");
        }
    }

    private TimeSpan AnyAbsence() => TimeSpan.FromMinutes(_random.Pick([0, 0, 0, 1, 31, 3000]));
}
