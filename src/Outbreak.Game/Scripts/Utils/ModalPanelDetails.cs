using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

/// <summary>A request for the modal choice panel; whatever is left empty is not shown.</summary>
public class ModalPanelDetails
{
    /// <summary>Null or empty: no title.</summary>
    public string? title;
    /// <summary>The title in the log's red.</summary>
    public bool highlightTitle;
    public string? question;
    public Sprite? iconImage;
    public Sprite? iconBgImage;
    public EventButtonDetails? button1Details;
    public EventButtonDetails? button2Details;
    public EventButtonDetails? button3Details;
    public EventButtonDetails? topStickButtonDetails;
    public EventButtonDetails? closeButtonDetails;
}
