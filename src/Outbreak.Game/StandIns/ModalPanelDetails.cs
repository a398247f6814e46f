using Outbreak.Engine.Rendering;

namespace Outbreak.Game;

// Stand-in: the request record of the modal choice panel comes with the story work (modal choices).
public class ModalPanelDetails
{
    public string? title;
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
