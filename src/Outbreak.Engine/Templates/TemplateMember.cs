using System.Reflection;

namespace Outbreak.Engine;

/// <summary>A public field or settable property of a component class that templates may set.</summary>
internal sealed class TemplateMember
{
    private readonly FieldInfo? fieldInfo;
    private readonly PropertyInfo? property;

    public TemplateMember(FieldInfo field)
    {
        fieldInfo = field;
        ValueType = field.FieldType;
        IsReference = TemplateReference.IsReferenceType(ValueType);
    }

    public TemplateMember(PropertyInfo property)
    {
        this.property = property;
        ValueType = property.PropertyType;
        IsReference = TemplateReference.IsReferenceType(ValueType);
    }

    public Type ValueType { get; }
    public string Name => fieldInfo?.Name ?? property!.Name;
    /// <summary>Whether the value names objects of the template, set once the whole tree is built; decided once per member.</summary>
    public bool IsReference { get; }

    /// <summary>Sets the value; a throwing setter is reported as an error message rather than thrown on.</summary>
    public string? TrySet(object component, object? value)
    {
        try
        {
            if (fieldInfo is not null) fieldInfo.SetValue(component, value);
            else property!.SetValue(component, value);
            return null;
        }
        catch (TargetInvocationException e)
        {
            return $"could not be set: {e.InnerException?.Message ?? e.Message}";
        }
        catch (ArgumentException e)
        {
            return $"could not be set: {e.Message}";
        }
    }
}
