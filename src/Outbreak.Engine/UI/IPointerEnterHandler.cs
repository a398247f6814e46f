namespace Outbreak.Engine.UI;

/// <summary>Raised when the pointer moved onto the element or one of its children.</summary>
public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData eventData);
}
