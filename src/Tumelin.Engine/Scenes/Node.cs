using Tumelin.Engine.Drawing;

namespace Tumelin.Engine.Scenes;

/// <summary>A rectangle in the scene's tree that carries components. A later sibling lies over an earlier one.</summary>
public sealed partial class Node : IElement
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(params IEnumerable<IElement> content) => Add(content);

    Node IElement.Node => this;

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch; see <see cref="IsVisible"/> for what comes of it.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                Refresh();
            }
        }
    } = true;

    /// <summary>On stage and active, as are all its ancestors.</summary>
    public bool IsVisible { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>For a scene's top nodes: survives the loading of another scene.</summary>
    public bool Stays { get; set; }

    /// <summary>For a scene's top nodes: a higher layer lies over a lower one, whenever it was added.</summary>
    public int Layer { get; set; }

    internal Stage? Stage { get; private set; }

    Node IElement.EnsureNode() => this;

    public Node Add(params IEnumerable<IElement> content)
    {
        foreach (var element in content)
        {
            Insert(children.Count, element.EnsureNode());
        }

        return this;
    }

    public Node With(Component component)
    {
        component.PlaceOn(this);
        components.Add(component);
        if (Stage is not null)
        {
            component.Synchronise();
        }

        return this;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>This node's component of the kind, or else the nearest ancestor's.</summary>
    public T? GetUpwards<T>()
        where T : class => Get<T>() ?? Parent?.GetUpwards<T>();

    /// <summary>Makes this the last of its siblings, which is drawn in front and gets the taps.</summary>
    public void BringToFront()
    {
        if (Parent is { } parent && parent.children[^1] != this)
        {
            parent.children.Remove(this);
            parent.children.Add(this);
            parent.InvalidateLayout();
        }
    }

    public void Destroy()
    {
        if (Parent is { } parent)
        {
            // Lists are emptied from their end, where this search is short.
            parent.children.RemoveAt(parent.children.LastIndexOf(this));
            parent.InvalidateLayout();
            Parent = null;
        }

        MarkDestroyed();
    }

    internal static Node CreateRoot(Stage stage) => new() { Stage = stage, IsVisible = true, bounds = new(0, 0, stage.Size.Width, stage.Size.Height) };

    internal void Insert(int position, Node child)
    {
        if (child.Parent is not null)
        {
            throw new InvalidOperationException("The node has a parent already.");
        }

        child.Parent = this;
        children.Insert(position, child);
        InvalidateLayout();
        child.Refresh();
    }

    internal void DrawComponents(Painter painter)
    {
        foreach (var component in components)
        {
            if (component is Graphic graphic)
            {
                Stage!.Guard(static call => call.graphic.Paint(call.painter), (graphic, painter));
            }
        }
    }

    /// <summary>Takes over the parent's stage and visibility and tells the components, parents before children.</summary>
    private void Refresh()
    {
        if (Parent?.Stage is not { } stage)
        {
            return;
        }

        var visible = Active && Parent.IsVisible;
        if (Stage is not null && visible == IsVisible)
        {
            return;
        }

        (Stage, IsVisible) = (stage, visible);
        RefreshComponents();

        // Callbacks may add and destroy nodes meanwhile.
        foreach (var child in children.ToArray())
        {
            child.Refresh();
        }
    }

    private void MarkDestroyed()
    {
        (IsDestroyed, IsVisible) = (true, false);
        if (Stage is not null)
        {
            RefreshComponents();
            Stage = null;
        }

        foreach (var child in children.ToArray())
        {
            child.MarkDestroyed();
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            components[i].Synchronise();
        }
    }
}
