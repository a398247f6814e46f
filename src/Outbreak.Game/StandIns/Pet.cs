namespace Outbreak.Game;

// Stand-in: the hero's pet is filled in by the pet work.
public class Pet : Character
{
}
