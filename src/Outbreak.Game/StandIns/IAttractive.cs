namespace Outbreak.Game;

// Stand-in: the marker of objects that lure every character, until the world mechanics work (queries)
// writes the attraction query that looks for it.
public interface IAttractive
{
}
