namespace Outbreak.Game;

// Stand-in: cell elements (fire, liquids) are filled in by the elements work.
public class Element : BaseObject
{
}
