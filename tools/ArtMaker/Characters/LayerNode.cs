using Novella.Tools.ContentKit;

namespace Novella.Tools.ArtMaker.Characters;

/// <summary>One object of a layered character: a group, or a layer with the painter of its picture.</summary>
public sealed class LayerNode(string name, Action<Canvas>? painter = null)
{
    public string Name { get; } = name;
    public Action<Canvas>? Painter { get; } = painter;
    public List<LayerNode> Children { get; } = [];

    /// <summary>Adds a child group and returns it.</summary>
    public LayerNode Group(string name)
    {
        var child = new LayerNode(name);
        Children.Add(child);
        return child;
    }

    /// <summary>Adds a child layer and returns this node, so layers can be chained.</summary>
    public LayerNode Layer(string name, Action<Canvas> painter)
    {
        Children.Add(new LayerNode(name, painter));
        return this;
    }
}
