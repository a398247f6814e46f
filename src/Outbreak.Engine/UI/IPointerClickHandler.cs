namespace Outbreak.Engine.UI;

/// <summary>Raised when a press and its release both landed on the element, without a drag in between.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData eventData);
}
