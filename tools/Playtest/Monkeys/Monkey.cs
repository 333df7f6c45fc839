namespace Quarra.Playtest.Monkeys;

/// <param name="Errors">Errors and warnings in the log, exceptions, and amounts that are wrong.</param>
/// <param name="Stuck">How often no level could be reached and played.</param>
public sealed record MonkeyResult(int Taps, int Errors, int Stuck, int Checks, int Restarts);

/// <summary>Abuses a game in rounds, each from another stage of progress. A round ends at its first fault.</summary>
public sealed class Monkey(int seed, TextWriter output)
{
    private const int TapsPerRound = 250;
    private const int MostTapsBetweenChecks = 120;

    private MonkeyResult _result = new(0, 0, 0, 0, 0);

    public MonkeyResult Run(int taps, Func<Random, ISubject> start)
    {
        // Each round has a generator of its own, so mending one leaves the others as they were.
        var seeds = new Random(seed);
        while (_result.Taps < taps)
        {
            var random = new Random(seeds.Next());
            var subject = start(random);
            using (subject.Game)
                PlayRound(subject, random, Math.Min(TapsPerRound, taps - _result.Taps));
            output.WriteLine($"{_result.Taps}/{taps} taps, from {subject.Origin}");
        }

        return _result;
    }

    private static void CheckLogAndAmounts(ISubject subject, Gestures gestures)
    {
        if (subject.Game.TakeComplaints().Except(gestures.Forgiven).FirstOrDefault() is { } complaint)
            throw new InvalidOperationException($"Logged: {complaint}");
        if (subject.Possessions.FirstOrDefault(owned => owned.Value < 0) is { Key: not null } debt)
            throw new InvalidOperationException($"{debt.Key} is {debt.Value}.");
        subject.ProveVerdicts();
    }

    /// <summary>A division by a frame of no length can leave an object without a place or a size, and so unseen.</summary>
    private static bool IsNowhere(SceneObject thing) =>
        !float.IsFinite(thing.Transform.LocalToWorld.GetDeterminant() + thing.Transform.Position.Length());

    private void PlayRound(ISubject subject, Random random, int taps)
    {
        var gestures = new Gestures(subject, random);
        try
        {
            while (gestures.Taps < taps)
            {
                var nextCheck = Math.Min(taps, gestures.Taps + random.Next(1, MostTapsBetweenChecks));
                while (gestures.Taps < nextCheck)
                {
                    CheckLogAndAmounts(subject, gestures);
                    gestures.MakeOne();
                }

                Check(subject, gestures);
                gestures.Note("check");
            }
        }
        catch (Exception fault)
        {
            _result = fault is TimeoutException
                ? _result with { Stuck = _result.Stuck + 1 }
                : _result with { Errors = _result.Errors + 1 };
            output.WriteLine($"FAULT in seed {seed}, from {subject.Origin}: {fault}");
            output.WriteLine($"Situation: {subject.Situation}");
            output.WriteLine($"After:\n  {string.Join("\n  ", gestures.Trail.Concat(subject.Game.TakeErrors().Distinct()))}");
        }

        // A game that fails before the first tap must not keep the run going for ever.
        var made = Math.Max(gestures.Taps, 1);
        _result = _result with { Taps = _result.Taps + made, Restarts = _result.Restarts + gestures.Restarts };
    }

    private void Check(ISubject subject, Gestures gestures)
    {
        if (Stage.Objects().FirstOrDefault(IsNowhere) is { } lost)
            throw new InvalidOperationException($"{lost} is nowhere: its place or size is not a number.");

        subject.ProvePlayable();
        CheckLogAndAmounts(subject, gestures);
        _result = _result with { Checks = _result.Checks + 1 };
    }
}
