namespace Outbreak.Engine.UI;

/// <summary>Raised when the press that landed on the element was released, wherever the pointer is now.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData eventData);
}
