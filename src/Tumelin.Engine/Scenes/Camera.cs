using System.Numerics;

namespace Tumelin.Engine.Scenes;

/// <summary>Relates the stage to a flat world whose origin is the stage's centre and whose y points up.</summary>
/// <param name="Zoom">Stage units to one world unit.</param>
public readonly record struct Camera(float Zoom)
{
    /// <summary>The viewport runs from (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public Vector2 ViewportToWorld(Vector2 viewport) =>
        (viewport - new Vector2(0.5f)) * new Vector2(Stage.Current.Size.Width, Stage.Current.Size.Height) / Zoom;

    /// <summary>The offset that takes a node from the world's origin to the point.</summary>
    public Vector2 WorldToOffset(Vector2 world) => new Vector2(world.X, -world.Y) * Zoom;
}
