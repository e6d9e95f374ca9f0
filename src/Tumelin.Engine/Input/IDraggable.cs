using System.Numerics;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Input;

/// <summary>Something that follows a drag and the wheel. Points are in the stage's units, velocities in units a second.</summary>
internal interface IDraggable : IElement
{
    /// <summary>The pointer went down here. Returns true if that stopped a fling, which then is all the press does.</summary>
    bool Grab() => false;

    void Drag(Vector2 point, Vector2 step);

    /// <summary>The pointer went up, with no velocity if it never dragged.</summary>
    void Drop(Vector2 velocity)
    {
    }

    /// <summary>Positive notches go further on in the list.</summary>
    void Wheel(float notches)
    {
    }
}
