namespace Outbreak.Game;

/// <summary>Marks an enumeration field that an editor shows as a set of flags; it changes nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumFlagAttribute : Attribute
{
}
