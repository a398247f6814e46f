using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// Who owns a thing. Nothing reads the owner back from a save, so the component keeps out of the
/// object's record.
/// </summary>
public class Ownerable : Component
{
    public BaseObject? owner;
}
