namespace Tumelin.Engine.Scenes;

/// <summary>Lets a scene keep a piece of its looks in step with something else.</summary>
public sealed class EveryFrame(Action update) : Component, IUpdatable
{
    protected override void OnStart() => update();

    void IUpdatable.OnUpdate() => update();
}
