namespace Outbreak.Engine.UI;

/// <summary>Something that knows how big it would like to be: text, a layout group, a layout element. Negative means no opinion.</summary>
public interface ILayoutElement
{
    float preferredWidth { get; }
    float preferredHeight { get; }
}
