namespace Tumelin.Engine.Scenes;

/// <summary>A component that has something to do in every frame. The others stay out of the frame loop, so long lists cost nothing.</summary>
public interface IUpdatable : IElement
{
    /// <summary>Every active frame, from the component's start on.</summary>
    void OnUpdate();
}
