using Outbreak.Engine;

namespace Outbreak.Game;

// Stand-in: the ATM's money box, until the world mechanics work (the depositer) writes it; it holds no money,
// so a card thrown at it pays nothing.
public class Depositer : Component
{
    public bool DepositeOnce(bool playSound) => false;
}
