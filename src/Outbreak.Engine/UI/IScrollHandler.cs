namespace Outbreak.Engine.UI;

/// <summary>Raised when the wheel turned over the element.</summary>
public interface IScrollHandler
{
    void OnScroll(PointerEventData eventData);
}
