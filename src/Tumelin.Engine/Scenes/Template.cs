namespace Tumelin.Engine.Scenes;

/// <summary>A piece of a scene that is made many times over: a row, a card, a cell.</summary>
public sealed class Template<T>(Func<T> build)
    where T : IElement
{
    public T Instantiate(Node parent)
    {
        var copy = build();
        parent.Add(copy);
        return copy;
    }
}
