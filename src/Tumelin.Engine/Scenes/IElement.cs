namespace Tumelin.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that scenes can nest either.</summary>
public interface IElement
{
    Node Node { get; }
}
