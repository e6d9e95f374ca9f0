namespace Tumelin.Engine.Scenes;

/// <summary>A node, or a component standing for its node, so that scenes can nest either.</summary>
public interface IElement
{
    Node Node { get; }

    /// <summary>For building a scene: the node, which for a component that is on none yet is a new one of its own.</summary>
    Node EnsureNode();
}
