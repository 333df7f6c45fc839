/*
 * Forwards Initialize and Process to each element in array order, so an empty list does nothing.
 * Run state lives in the sub-animation objects, not in the list, so the overloads on entries drive
 * the authored objects themselves. To animate several transforms at once, call CloneAll for each
 * object, then Initialize and Process on the resulting array.
 */
namespace Zarvane.Quarra.Puzzle.Views.SubAnimations;

/// <summary>Runs a whole list of sub-animations as one.</summary>
public static class SubAnimationLists
{
    extension(SubAnimationWrapper[] entries)
    {
        public void Initialize(Transform transform, Vector3 size, float duration, float delay)
        {
            foreach (var entry in entries)
                entry.subAnimation.Initialize(transform, size, duration, delay);
        }

        public void Process()
        {
            foreach (var entry in entries)
                entry.subAnimation.Process();
        }

        /// <summary>Copies for one object of many; the authored entries stay untouched.</summary>
        public ASubAnimation[] CloneAll() => Array.ConvertAll(entries, static entry => entry.Clone());
    }

    extension(ASubAnimation[] subAnimations)
    {
        public void Initialize(Transform transform, Vector3 size, float duration, float delay)
        {
            foreach (var subAnimation in subAnimations)
                subAnimation.Initialize(transform, size, duration, delay);
        }

        public void Process()
        {
            foreach (var subAnimation in subAnimations)
                subAnimation.Process();
        }
    }
}
