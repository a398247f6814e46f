/*
 * Supplies the components and enumerations that the template tests build from. TemplateBody offers
 * fields of many types for a template to set, and TemplateEye is the usual target of references.
 * Both record in Awake that they were woken, which lets a test check the order of setting and
 * waking. Register must run before a template names one of these types.
 */
using System.Numerics;
using Outbreak.Engine.Registry;

namespace Outbreak.Engine.Tests.Templates;

public enum PartKind { Wood, Metal, Glass }

/// <summary>
/// The three bits add up to 7, so 8 is the first value outside the set.
/// </summary>
[Flags]
public enum PartMarks { Scratched = 1, Painted = 2, Bent = 4 }

/// <summary>A component with a field of every kind templates set; Awake notes what it saw.</summary>
public class TemplateBody : Component
{
    public int hp;
    public float speed;
    public bool armed;
    public string? label;
    public PartKind kind;
    public PartMarks marks;
    public Color tint = Color.white;
    public Vector2 size;
    public Vector3 offset;
    public int[]? counts;
    public List<string>? tags;
    public List<Vector3>? points;
    public PartKind[]? kinds;
    public GameObject? self;
    public Transform? eyes;
    public TemplateEye? eye;
    public List<TemplateEye>? allEyes;
    public float Weight { get; set; }
    public int? maybe;
    /// <summary>
    /// A negative number has the right type but makes the setter throw, so the failure comes only
    /// when the value is applied.
    /// </summary>
    public int Limited
    {
        get;
        set => field = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), "must not be negative");
    }

    /// <summary>
    /// Stays empty until Awake runs, so an empty string means the component has not been woken.
    /// </summary>
    public string seenAtAwake = "";

    protected internal override void Awake() =>
        seenAtAwake = $"hp={hp} eye={(eye is null ? "none" : eye.name)} weight={Weight}";
}

public class TemplateEye : Component
{
    public float size;
    public bool woke;

    protected internal override void Awake() => woke = true;
}

/// <summary>
/// Registered although it is no Component, so that a template naming it can be refused.
/// </summary>
public class NotAComponent
{
    public int x;
}

public static class TemplateTypes
{
    public const string Body = "TemplateTests.Body";
    public const string Eye = "TemplateTests.Eye";
    public const string Plain = "TemplateTests.Plain";

    public static void Register()
    {
        TypeRegistry.Register(Body, () => new TemplateBody());
        TypeRegistry.Register(Eye, () => new TemplateEye());
        TypeRegistry.Register(Plain, () => new NotAComponent());
    }
}
