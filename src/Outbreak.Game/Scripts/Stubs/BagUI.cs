namespace Outbreak.Game;

// Stand-in until the bag panel work lands; delete this file when the real one is written.
public static class BagUI
{
    public static void finishedChooseCell()
    {
    }
}
