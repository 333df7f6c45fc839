namespace Zarvane.Engine.Tweens;

public enum LoopType
{
    Restart = 0,

    /// <summary>Every second loop plays backward.</summary>
    Yoyo = 1,

    /// <summary>Each loop goes on from where the last one ended.</summary>
    Incremental = 2,
}
