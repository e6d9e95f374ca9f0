/*
 * Steps each unfinished tween through the stage's Guard, and removes finished ones after the loop,
 * so that the indices hold while the list grows.
 */
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Animation;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public Tween Add(Tween tween)
    {
        if (tween.Property is not null)
        {
            // The search runs before the add: with no earlier match, the new tween would find and
            // stop itself.
            tweens.Find(other => !other.IsOver && other.Node == tween.Node && other.Property == tween.Property)?.Stop();
        }

        tweens.Add(tween);
        return tween;
    }

    public void Advance(Stage stage)
    {
        // Completions add tweens, which get their first step in this same pass.
        for (var i = 0; i < tweens.Count; i++)
        {
            if (!tweens[i].IsOver)
            {
                stage.Guard(static step => step.Tween.Advance(step.FrameTime), (Tween: tweens[i], stage.FrameTime));
            }
        }

        tweens.RemoveAll(static tween => tween.IsOver);
    }
}
