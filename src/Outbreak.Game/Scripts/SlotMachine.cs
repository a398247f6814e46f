using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Persistence;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// The bar's slot machine. Anything thrown at it goes in as a coin; a pull pays one prize with chance p and
/// three with a tenth of that, where p grows with the square of the coins (0.15 to 0.8), and always takes
/// every coin. Coins stay in the machine across taps and saves until the next pull.
/// </summary>
public class SlotMachine : Interactable
{
    public const float MinWinChance = 0.15f;
    public const float MaxWinChance = 0.8f;
    public const float SpeechSeconds = 2f;
    public const string NoCoinsText = "Please insert items";

    public BaseObject? baseObject;
    public int coinsInserted;
    /// <summary>The coin count on the machine; the template may have none.</summary>
    public WorldText? coinsText;

    protected override void Start() => baseObject = GetComponent<BaseObject>();

    /// <summary>Nothing to set up: the machine starts empty.</summary>
    public void Create()
    {
    }

    /// <summary>An item thrown at the machine is a coin; the thrower's side takes the item away.</summary>
    public void InsertCoin()
    {
        coinsInserted++;
        UpdateCoinsText();
        shake(0.1f, 2);
        Feedback.playSE("insertCoin");
    }

    public override void Interact(BaseObject src)
    {
        raiseInteract(src);
        if (coinsInserted <= 0)
        {
            Feedback.playSE("slots_stop");
            Effects.speak(anchor, NoCoinsText, true, SpeechSeconds);
            return;
        }
        Feedback.playSE("slots_pull");
        var prizes = prizesFor(coinsInserted, RandomExt.Float());
        TweenManager.Complete(shaken);
        var cell = baseObject?.pos ?? owner?.pos ?? -1;
        for (var i = 0; i < prizes; i++) LevelItemGenerator.slotsDropRandeom(cell, null);
        switch (prizes)
        {
            case 3:
                Feedback.playSE("slots_win3");
                shake(3f, 40);
                break;
            case 1:
                Feedback.playSE("slots_win2");
                shake(2f, 30);
                break;
            default:
                shake(1f, 10);
                break;
        }
        coinsInserted = 0;
        UpdateCoinsText();
    }

    /// <summary>What a pull with that many coins pays for the draw r in [0, 1]: three prizes, one or none.</summary>
    public static int prizesFor(int coins, float r)
    {
        var p = winChance(coins);
        return r < 0.1f * p ? 3 : r < p ? 1 : 0;
    }

    /// <summary>The chance that a pull pays, by the coins in the machine.</summary>
    public static float winChance(int coins)
    {
        var p = coins * coins * 0.01f;
        return Math.Clamp(p, MinWinChance, MaxWinChance);
    }

    public void UpdateCoinsText()
    {
        if (coinsText != null) coinsText.text = coinsInserted.ToString(CultureInfo.InvariantCulture);
    }

    private Transform shaken => owner?.transform ?? transform;

    /// <summary>Any shake still running finishes first, so shakes never pile up.</summary>
    private void shake(float seconds, int vibrato)
    {
        TweenManager.Complete(shaken);
        shaken.TweenShakeScale(seconds, 0.5f, vibrato);
    }

    public override void save(SaveWriter writer) => writer.Write(coinsInserted);

    public override void load(SaveReader reader)
    {
        coinsInserted = reader.ReadInt();
        UpdateCoinsText();
    }
}
