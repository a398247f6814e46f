using System.Collections;
using System.Globalization;
using Outbreak.Engine;
using Outbreak.Engine.Rendering;
using Outbreak.Engine.Routines;
using Outbreak.Engine.Services;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// The hero's death: a second life when one is to be had, otherwise the last log line, the analytics
/// event, the fade-out and the world's game over. What killed the hero stays readable afterwards, for the
/// game-over screens and the headless tools.
/// </summary>
public partial class Hero
{
    public const string GameOverMusic = "gameover";
    public const float GameOverMusicDelay = 1.5f;
    public const float DeathFadeSeconds = 1f;
    /// <summary>What the never-die switch hands back for each death it prevents.</summary>
    public const int NeverDieHP = 2;
    /// <summary>A hero brought back acts this much earlier, so it is not struck down again before it can move.</summary>
    public const int ResurrectionHeadStart = 2000;
    public const int DieEventLogLines = 6;
    private static readonly string[] serumNames = { "Antiserum", "Small Antiserum" };

    // The base character's death is not run: the hero's object stays, faded, for the game-over screens.
    public override void die(BaseObject? killer)
    {
        var reason = killer == null ? "killed." : "killed by " + killer.displayName;
        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("YouAreKilled"), killer == null ? "" : Design.T(killer.displayName)));
        endMyTurn();
        // Blood where the hero fell comes with the world's blood factory.
        Feedback.playSE("mob_die3");
        Feedback.playSE("hero_die");
        if (tryToResurrect()) return;

        deathReason = reason;
        killerName = killer?.displayName;
        logDieEvent(reason);
        StartCoroutine(playGameOverMusic());
        fadeOut();
        if (charHUD != null) charHUD.gameObject.SetActive(false);
        world?.gameOver();
    }

    /// <summary>True when the hero lives on, with its hit points back and its next turn brought forward.</summary>
    public bool tryToResurrect()
    {
        var ui = world?.ui;
        if (ui != null && ui.NeverDie())
        {
            ui.FakeDie();
            addHP(NeverDieHP);
        }
        else if (!resurrectByEquipment()) return false;
        Feedback.playSE("Squish_ZombieEmerge2");
        isMovingToTarget = false;
        curAction = null;
        setTime(myTime - ResurrectionHeadStart);
        return true;
    }

    /// <summary>
    /// Only the first resurrecting piece the hero wears is asked: when its conditions fail, no other piece
    /// steps in. The piece is used up and the hero comes back with its full maximum.
    /// </summary>
    private bool resurrectByEquipment()
    {
        var effects = getEffectsInEquipments<ArmorEffectResurrect>();
        if (effects.Count == 0 || !effects[0].CanResurrect()) return false;
        var piece = effects[0].GetComponentInParent<Equipment>();
        Feedback.write(Feedback.Style.Positive, string.Format(CultureInfo.InvariantCulture, Design.T("MakeYouBackToLife"),
            Design.T(piece?.displayName ?? "")));
        piece?.DestroySelf();
        addHP(MaxHP);
        return true;
    }

    public void logDieEvent(string dieReason) =>
        Analytics.Event("GameOver",
            ("depth", world?.depth ?? 0),
            ("reason", dieReason),
            ("serumLeft", serumsInBag()),
            ("logs", GLog.getLogs(DieEventLogLines)));

    private int serumsInBag()
    {
        var n = 0;
        foreach (var item in bagItems)
            if (Array.IndexOf(serumNames, item.itemDesign?.name ?? item.name) >= 0) n++;
        return n;
    }

    private IEnumerator playGameOverMusic()
    {
        yield return new WaitForSeconds(GameOverMusicDelay);
        AudioManager.Instance.PlayBGM(GameOverMusic, false);
    }

    private void fadeOut()
    {
        var renderers = new List<SpriteRenderer?> { CharSpriteRenderer, shadowSR };
        renderers.AddRange(bodyPartSprites.Values);
        foreach (var r in renderers)
            if (Alive.Is(r)) r!.TweenFade(0f, DeathFadeSeconds);
    }
}
