using Tumelin.Engine.Carousel;

namespace Tumelin.Game.Carousel;

/// <summary>A cell whose look is the frame of its "scroll" animation that its place in the carousel selects.</summary>
public abstract class ScrubbedCell<TItem, TContext> : CarouselCell<TItem, TContext>
    where TContext : class
{
    private float currentPosition;

    public required Animator animator { get; init; }

    public override void UpdatePosition(float position)
    {
        currentPosition = position;
        if (animator.Node.IsVisible)
        {
            animator.Play(LeagueItem.AnimatorHash.Scroll, position);
        }

        animator.Speed = 0;
    }

    // It may have been moved while it was hidden.
    protected override void OnEnable() => UpdatePosition(currentPosition);
}
