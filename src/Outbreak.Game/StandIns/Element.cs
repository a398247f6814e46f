namespace Outbreak.Game;

// Stand-in: cell elements (fire, liquids) and their turns come with the world mechanics work.
public class Element : BaseObject
{
}
