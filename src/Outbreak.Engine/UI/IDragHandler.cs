namespace Outbreak.Engine.UI;

/// <summary>Raised when the pointer moved during a drag.</summary>
public interface IDragHandler
{
    void OnDrag(PointerEventData eventData);
}
