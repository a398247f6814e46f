namespace Outbreak.Game;

// Stand-in: the hero is filled in by the character work.
public class Hero : Character
{
}
