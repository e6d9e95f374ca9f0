using System.Numerics;
using Tumelin.Engine.Scenes;

namespace Tumelin.Engine.Input;

/// <summary>A control under the pointer. Points are in the stage's units.</summary>
internal interface IPressable : IElement
{
    PointerShape Shape { get; }

    /// <summary>Whether a tap would do anything.</summary>
    bool IsUsable => true;

    void Hover(bool over);

    void Press(Vector2 point);

    /// <summary>The press is over, be it a tap or not.</summary>
    void Release()
    {
    }

    void Tap()
    {
    }
}
