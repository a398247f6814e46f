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
    }

    public TemplateMember(PropertyInfo property)
    {
        this.property = property;
        ValueType = property.PropertyType;
    }

    public Type ValueType { get; }
    public string Name => fieldInfo?.Name ?? property!.Name;
    public bool IsReference => TemplateReference.IsReferenceType(ValueType);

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
