/*
 * Lines the segments up beyond the left edge of the view in OnStart, then gives each one a move
 * and a stretch. Both steps work in world units around the fields OnStart fills first, and convert
 * to node offsets only at the end.
 */
namespace Tumelin.Game.Scripts;

/// <summary>Lets a row of body segments crawl in from the left, each stretching on its way. They end in the mirror order of their start.</summary>
public sealed class AnimationManager : Component
{
    private const float OffScreenGap = 2;
    private const float StretchShare = 0.3f;

    private Vector2 screenCenter;
    private float screenLeftEdge;

    public required Camera Camera { get; init; }

    public required IReadOnlyList<Node> bodySegments { get; init; }

    /// <summary>In world units.</summary>
    public float segmentSpacing { get; init; } = 0.5f;

    public float entranceDuration { get; init; } = 4;

    public float segmentDelay { get; init; } = 0.15f;

    public float stretchFactor { get; init; } = 0.3f;

    protected override void OnStart()
    {
        screenLeftEdge = Camera.ViewportToWorld(new Vector2(0, 0.5f)).X - OffScreenGap;
        screenCenter = Camera.ViewportToWorld(new Vector2(0.5f, 0.5f));
        InitializeSegments();
        AnimateEntrance();
    }

    private void InitializeSegments()
    {
        foreach (var (i, segment) in bodySegments.Index())
        {
            // Segment 0 waits nearest the edge and higher indices farther left.
            segment.Offset = Camera.WorldToOffset(screenCenter with { X = screenLeftEdge - (segmentSpacing * i) });
        }
    }

    private void AnimateEntrance()
    {
        foreach (var (i, segment) in bodySegments.Index())
        {
            // With four segments 0.5 apart, the rests lie at -1, -0.5, 0 and 0.5 from the centre.
            var rest = screenCenter with { X = screenCenter.X + (segmentSpacing * (i - (bodySegments.Count * 0.5f))) };
            segment.MoveXTo(Camera.WorldToOffset(rest).X, entranceDuration).Delayed(segmentDelay * i).Eased(Ease.OutSine);
            // Shares the move's delay so that both begin together; by default it aims for 1.3
            // times the width, with a duration of 4 * 0.3 = 1.2 seconds.
            segment.ScaleXTo(1 + stretchFactor, entranceDuration * StretchShare).Delayed(segmentDelay * i).Yoyo(2).Eased(Ease.InOutQuad);
        }
    }
}
