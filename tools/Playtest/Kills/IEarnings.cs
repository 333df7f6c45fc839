namespace Quarra.Playtest.Kills;

/// <summary>What one of the games shows that a kill must not take away.</summary>
public interface IEarnings
{
    /// <summary>Whether a start that shows this has kept everything that <paramref name="shown"/> had.</summary>
    bool Covers(IEarnings shown);
}
