using System.Numerics;

namespace Outbreak.Engine;

/// <summary>One object of a template: its placement, its components and their field values, its children.</summary>
public sealed class TemplateNode
{
    public string name { get; set; } = "GameObject";
    public bool active { get; set; } = true;
    /// <summary>Local to the parent the object is made under.</summary>
    public Vector3 position { get; set; }
    /// <summary>Degrees about z.</summary>
    public float rotation { get; set; }
    public Vector3 scale { get; set; } = Vector3.One;
    public List<TemplateComponent> components { get; } = new();
    public List<TemplateNode> children { get; } = new();

    public TemplateNode() { }

    public TemplateNode(string name) => this.name = name;

    public TemplateNode With(TemplateComponent component)
    {
        components.Add(component);
        return this;
    }

    public TemplateNode WithChild(TemplateNode child)
    {
        children.Add(child);
        return this;
    }

    /// <summary>The node a reference such as "@Body/Eyes" names ("@" alone is this node), or null.</summary>
    public TemplateNode? FindReference(string reference)
    {
        var node = this;
        foreach (var part in TemplateReference.Parts(reference))
        {
            node = node.children.Find(c => c.name == part);
            if (node is null) return null;
        }
        return node;
    }
}
