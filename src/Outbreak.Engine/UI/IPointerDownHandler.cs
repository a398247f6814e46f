namespace Outbreak.Engine.UI;

/// <summary>Raised when a press landed on the element.</summary>
public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData eventData);
}
