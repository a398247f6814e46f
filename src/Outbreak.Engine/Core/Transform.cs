using System.Numerics;

namespace Outbreak.Engine;

/// <summary>
/// Placement of an object in its parent: position, a rotation about the screen's z axis (degrees) and
/// scale. Every <see cref="GameObject"/> has exactly one, created with it.
/// </summary>
public class Transform : Component
{
    // Made with the first child: most objects (a floor's cells among them) never have one.
    private List<Transform>? childList;
    private Transform? parentTransform;

    /// <summary>What a transform without children lists; never added to.</summary>
    private static readonly List<Transform> noChildren = new();

    public Vector3 localPosition { get; set; }
    /// <summary>Rotation about z in degrees, counter-clockwise.</summary>
    public float localRotation { get; set; }
    public Vector3 localScale { get; set; } = Vector3.One;

    public Transform? parent
    {
        get => parentTransform;
        set => SetParent(value, true);
    }

    public int childCount => childList?.Count ?? 0;
    public Transform GetChild(int index) => ChildrenInOrder[index];
    public IReadOnlyList<Transform> Children => ChildrenInOrder;
    internal List<Transform> ChildrenInOrder => childList ?? noChildren;
    public Transform root => parentTransform is null ? this : parentTransform.root;

    public Vector3 localEulerAngles
    {
        get => new(0, 0, localRotation);
        set => localRotation = value.Z;
    }

    public Vector3 eulerAngles
    {
        get => new(0, 0, rotation);
        set => rotation = value.Z;
    }

    public float rotation
    {
        get => localRotation + (parentTransform?.rotation ?? 0f);
        set => localRotation = value - (parentTransform?.rotation ?? 0f);
    }

    public Vector3 lossyScale => parentTransform is null ? localScale : localScale * parentTransform.lossyScale;

    public Vector3 position
    {
        get => parentTransform is null ? localPosition : parentTransform.TransformPoint(localPosition);
        set => localPosition = parentTransform is null ? value : parentTransform.InverseTransformPoint(value);
    }

    public Vector3 TransformPoint(Vector3 local)
    {
        var scaled = local * lossyScale;
        var r = rotation * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        var rotated = new Vector3(scaled.X * c - scaled.Y * s, scaled.X * s + scaled.Y * c, scaled.Z);
        return position + rotated;
    }

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        var d = world - position;
        var r = -rotation * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(r);
        var rotated = new Vector3(d.X * c - d.Y * s, d.X * s + d.Y * c, d.Z);
        var sc = lossyScale;
        return new Vector3(Div(rotated.X, sc.X), Div(rotated.Y, sc.Y), Div(rotated.Z, sc.Z));
    }

    private static float Div(float a, float b) => b == 0f ? 0f : a / b;

    public void Translate(Vector3 delta) => position += delta;

    /// <summary>Moves this transform under <paramref name="newParent"/> (null: to the scene's root).</summary>
    public void SetParent(Transform? newParent, bool worldPositionStays = true)
    {
        if (newParent == parentTransform) return;
        for (var p = newParent; p is not null; p = p.parentTransform)
            if (p == this) throw new InvalidOperationException($"Cannot parent {name} under its own descendant");

        var worldPos = position;
        var worldRot = rotation;
        var wasActive = gameObject.activeInHierarchy;
        if (parentTransform is not null) parentTransform.DetachChild(this);
        else gameObject.scene?.RemoveRoot(gameObject);

        parentTransform = newParent;
        if (newParent is not null)
        {
            newParent.AddChild(this);
            gameObject.MoveToScene(newParent.gameObject.scene);
        }
        else gameObject.scene?.AddRoot(gameObject);

        if (worldPositionStays)
        {
            position = worldPos;
            rotation = worldRot;
        }
        if (wasActive != gameObject.activeInHierarchy) gameObject.OnHierarchyActiveChanged();
    }

    public int GetSiblingIndex() => parentTransform?.ChildrenInOrder.IndexOf(this) ?? gameObject.scene?.RootIndex(gameObject) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (parentTransform is null) { gameObject.scene?.SetRootIndex(gameObject, index); return; }
        var list = parentTransform.childList!;
        list.Remove(this);
        list.Insert(Math.Clamp(index, 0, list.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Finds a descendant by a '/'-separated path of child names, active or not.</summary>
    public Transform? Find(string path)
    {
        // Most lookups name a child: no split, no array per lookup (every cell's picture asks for its child).
        if (!path.Contains('/')) return FindChild(path);
        var t = this;
        foreach (var part in path.Split('/'))
        {
            var next = t.FindChild(part);
            if (next is null) return null;
            t = next;
        }
        return t;
    }

    private Transform? FindChild(string childName)
    {
        if (childList is null) return null;
        foreach (var c in childList)
            if (c.name == childName) return c;
        return null;
    }

    internal void DetachChild(Transform child) => childList?.Remove(child);

    private void AddChild(Transform child) => (childList ??= new List<Transform>(1)).Add(child);

    /// <summary>Makes room for <paramref name="count"/> children in all, for a parent about to take thousands (a floor its cells).</summary>
    public void EnsureChildCapacity(int count) => (childList ??= new List<Transform>(count)).EnsureCapacity(count);

    /// <summary>
    /// Puts a transform that has no parent yet, of an object just made, under this one: what
    /// <see cref="SetParent"/> does for it, without the scene root list, world placement and activity
    /// checks that cannot change anything for an object with nothing on it yet.
    /// </summary>
    internal void AdoptNew(Transform child)
    {
        child.parentTransform = this;
        AddChild(child);
    }

    /// <summary>Drops the children destroyed with this object (a child moved out by a hook has left already).</summary>
    internal void DetachDestroyedChildren() => childList?.RemoveAll(static c => c.IsDestroyed);
}
