/*
 * Drives the game through failures thrown where the game's own code has no chance to catch them,
 * and expects one report and one logged error. The sources share one script: arm the failure on
 * the root, step, tap the middle of Area, step again. Reports come through the Uncaught event, so
 * the test subscribes before arming.
 */
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;

namespace Zarvane.Engine.Tests.Ui;

/// <summary>Whatever throws where no code of the game can catch it is told to those who report failures, once.</summary>
public sealed class UncaughtTests : UiTest
{
    private static readonly Rect Area = new(100, 100, 400, 400);

    /// <summary>
    /// The button throws only when tapped, which is why the script taps for all sources; the task
    /// gets past its await only in a later frame.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>> Sources => new()
    {
        { "a hook", canvas => canvas.Add(new SceneObject("Faulty").With(new Faulty())) },
        { "a task that nobody awaits", _ => Fail().Forget() },
        { "a tween's callback", canvas => canvas.Transform.PunchScale(Vector3.One, 0.1f).OnComplete(Throw) },
        { "a button", canvas => Put(Put(canvas, Area, new Button(Throw)), Area with { X = 0, Y = 0 }, HitTarget()) },
    };

    [Theory]
    [MemberData(nameof(Sources))]
    public void A_failure_that_no_code_catches_is_reported_once(string source, Action<SceneObject> fail)
    {
        List<Exception> reported = [];
        Game.Engine.Uncaught += reported.Add;

        fail(Root);
        Game.Step(3);
        Game.TapAt(Area.Center);
        Game.Step(3);

        Assert.True(reported is [{ Message: "broken" }], $"{source}: {reported.Count} reports");
        Assert.Single(Game.TakeErrors());
    }

    private static void Throw() => throw new InvalidOperationException("broken");

    private static async Task Fail()
    {
        await Wait.NextFrame();
        Throw();
    }

    private sealed class Faulty : Behaviour
    {
        protected override void OnStart() => Throw();
    }
}
