namespace Outbreak.Game;

// Stand-in: the hero's pet, its AI, lifetime and record come with the hero's body work.
public class Pet : Character
{
}
