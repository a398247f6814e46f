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

    /// <summary>The rest of the set-up, once the hero is on its floor: the form of its infection and the screen's readouts.</summary>
    protected override void Start()
    {
        base.Start();
        charHUD?.showHPBar();
        setForm(HeroForm.Human);
        updateEnegyBar();
        // Set up on its floor, a new hero or one read back from a save, the hero changes no form: nothing to log.
        GLog.quietWhile(() => updateHeroForm());
        if (world?.ui is { } ui)
        {
            ui.updateGoldNum(gold);
            ui.updateKeysText(getKeysNum());
            ui.updateHeroPortraitLvl(LVL);
            ui.updateInfection(infection, maxInfectionABS);
            ui.updateSkillButtons(skillList);
            ui.updateHeroCodeName();
        }
        updateHandDamageFormular();
    }

    /// <summary>
    /// The base character's death is not run: the hero's object stays, faded, for the game-over screens. A
    /// hero brought back to life is not told it died, bleeds nothing and hears no death sound.
    /// </summary>
    public override void die(BaseObject? killer)
    {
        var reason = killer == null ? "killed." : "killed by " + killer.displayName;
        endMyTurn();
        if (tryToResurrect()) return;

        GLog.n(string.Format(CultureInfo.InvariantCulture, Design.T("YouAreKilled"), killer == null ? "" : Design.T(killer.displayName)));
        world?.createBlood(transform, bioType);
        Feedback.playSE("mob_die3");
        Feedback.playSE("hero_die");
        deathReason = reason;
        killerName = killer?.displayName;
        logDieEvent(reason);
        StartCoroutine(playGameOverMusic());
        fadeOut();
        if (charHUD != null) charHUD.gameObject.SetActive(false);
        world?.gameOver();
    }

    /// <summary>
    /// True when the hero lives on, with its hit points back and its next turn brought forward: the
    /// developer's never-die switch, else the first resurrecting piece the hero wears, used up doing it.
    /// When that first piece cannot do it now, no other piece steps in.
    /// </summary>
    public bool tryToResurrect()
    {
        float amount;
        var ui = world?.ui;
        if (ui != null && ui.NeverDie())
        {
            ui.FakeDie();
            amount = NeverDieHP;
        }
        else
        {
            var effects = getEffectsInEquipments<ArmorEffectResurrect>();
            if (effects.Count == 0 || !effects[0].CanResurrect()) return false;
            var piece = effects[0].GetComponentInParent<Equipment>();
            GLog.p(string.Format(CultureInfo.InvariantCulture, Design.T("MakeYouBackToLife"), piece?.displayName ?? ""));
            piece?.DestroySelf();
            amount = MaxHP;
        }
        addHP(amount);
        Feedback.playSE("Squish_ZombieEmerge2");
        isMovingToTarget = false;
        curAction = null;
        setTime(myTime - ResurrectionHeadStart);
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
