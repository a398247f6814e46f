namespace Outbreak.Engine.UI;

/// <summary>Raised when the pointer moved past the drag threshold while pressed.</summary>
public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
