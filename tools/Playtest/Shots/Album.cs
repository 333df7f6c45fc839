namespace Quarra.Playtest.Shots;

/// <summary>Where one set's pictures go.</summary>
/// <param name="look">Called with each picture's number and name, while the running game shows it.</param>
public sealed class Album(Setup setup, Action<string> look)
{
    public Setup Setup => setup;

    public int Count { get; private set; }

    public void Snap(string name) => look($"{++Count:00}-{name}");

    /// <summary>Lets the game run on first.</summary>
    public void Snap(Sandbox game, string name, float afterSeconds = 1f)
    {
        game.RunFor(afterSeconds);
        Snap(name);
    }
}
