namespace Outbreak.Game;

// Stand-in: the character model is filled in by the character work.
public class Character : Actor
{
}
