namespace Outbreak.Engine.UI;

/// <summary>Stacks children from the top down.</summary>
public sealed class VerticalLayoutGroup : HorizontalOrVerticalLayoutGroup
{
    protected override int MainAxis => 1;
}
