namespace Outbreak.Engine.UI;

/// <summary>Raised when a press landed on an element that may be dragged; clear useDragThreshold to follow the pointer at once.</summary>
public interface IInitializePotentialDragHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
