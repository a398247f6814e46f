namespace Outbreak.Engine.UI;

/// <summary>Raised when the press that started a drag was released.</summary>
public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData eventData);
}
