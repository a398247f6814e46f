using Outbreak.Game;

namespace RogueLevel;

/// <summary>
/// Weighted draws without putting back: each draw takes one off the drawn weight, and an empty deck
/// is dealt afresh. Tunnel lengths come out evenly spread instead of in long runs.
/// </summary>
public sealed class WeightDeck
{
    private readonly float[] weights;
    private float[] deck;

    public WeightDeck(float[] weights)
    {
        this.weights = (float[])weights.Clone();
        deck = (float[])weights.Clone();
    }

    public int draw()
    {
        var index = RandomExt.chances(deck);
        if (index == -1)
        {
            deck = (float[])weights.Clone();
            index = RandomExt.chances(deck);
            // Only a draw of exactly 1 or a deck of zeros lands here; both mean "the first entry".
            if (index == -1) return 0;
        }
        deck[index]--;
        return index;
    }
}
