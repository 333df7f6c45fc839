/*
 * Sets up a running game with a tutorial canvas and two empty scenes, and lets tests drive a
 * tutorial through it. Start installs a single tutorial made of the given steps and runs it, and
 * Advance moves on by one. Steps built with Note write into Diary, which tests read to see what
 * ran, in which order and whether it was a replay.
 */
using Zarvane.Common.Injection;
using Zarvane.Tutorial.Templates;
using Zarvane.UiKit;

namespace Zarvane.Tutorial.Tests;

/// <summary>The tutorial canvas on an empty screen, with a diary of what its steps did.</summary>
internal sealed class Classroom : Driver
{
    public const string Name = "lesson";

    public static readonly SceneReference First = new("Scenes/First");
    public static readonly SceneReference Second = new("Scenes/Second");

    public Classroom() : base([new(First, () => []), new(Second, () => [])]) => Furnish();

    public List<string> Diary { get; } = [];

    /// <summary>
    /// Looked up at each use, so a test sees the current model after a restart as well.
    /// </summary>
    public TutorialModel Model => Injector.Get<TutorialModel>();

    /// <summary>Writes its text into the diary, in brackets when it is replayed.</summary>
    public TutorialAction Note(string text) => new NoteAction(Diary, text);

    public (bool Started, string Scene) Start(params TutorialStep[] steps)
    {
        TutorialManager.Instance.SetSettings(new()
        {
            Tutorials = [new() { Name = Name, Sequence = new(Name) { steps = steps, SceneOverride = First } }],
        });
        return Run(TutorialManager.Instance.StartTutorial(Name));
    }

    public bool Advance() => Run(TutorialManager.Instance.GoToNextStep());

    public override void Restart(Action? meanwhile = null)
    {
        // The diary is cleared after the restart, so notes written during it are dropped too. The
        // list object stays the same, so existing notes keep writing to it.
        base.Restart(meanwhile);
        Diary.Clear();
        Furnish();
    }

    private void Furnish()
    {
        Stage.Keep(Kit.UiCamera().Object);
        Stage.Spawn(TutorialCanvas.Build(order: 1));
        // One frame lets the new objects start before a test uses them.
        Step();
    }

    private sealed class NoteAction(List<string> diary, string text) : TutorialAction
    {
        public override Task Process(bool isReplay)
        {
            diary.Add(isReplay ? $"({text})" : text);
            // The task is already complete, so a note does not hold up its step.
            return Task.CompletedTask;
        }
    }
}
