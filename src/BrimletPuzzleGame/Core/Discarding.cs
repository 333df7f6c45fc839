using Zarvane.Engine.Tweens;

namespace BrimletPuzzleGame.Core;

/// <summary>Destruction waits for the frame's end; these take objects out of sight and out of their parents at once.</summary>
public static class Discarding
{
    extension(SceneObject target)
    {
        public void Discard()
        {
            if (!target.IsAlive)
                return;

            foreach (var member in target.Tree(includeInactive: true))
                member.KillTweens();
            target.SetActive(false);
            target.SetParent(null);
            target.Destroy();
        }

        public void DiscardChildren()
        {
            while (target.Children is [.., var last])
                last.Discard();
        }
    }
}
