namespace Quarra.Playtest.Shots;

/// <summary>A tour of one feature. Every implementation is found by itself; "LevelShots" is the set "level".</summary>
public interface IShotSet
{
    /// <summary>Starts games with the album's setup, one at a time, and takes pictures on the way.</summary>
    void Take(Album album);
}
