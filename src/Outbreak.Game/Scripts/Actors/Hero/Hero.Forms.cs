using System.Globalization;
using Outbreak.Engine;

namespace Outbreak.Game;

/// <summary>
/// The hero's forms. The form follows the infection (and the makeup): it sets the hero's camp, so who is
/// hostile, the form rates of its attributes, its look and the screen's form view. Every change of form
/// has its effect, its log line and, mostly, a few words from the hero.
/// </summary>
public partial class Hero
{
    public enum HeroForm
    {
        Human = 0,
        HybridZombie = 1,
        Zombie = 2,
        Camouflage = 3,
        Invalid = 4,
    }

    public const string SpriteFolder = "Zombie/npc/";
    public const string HumanSprite = "hero_01";
    public const string ZombieSprite = "hero_03";
    public const string HybridSprite = "hero_04";
    public const string BornSprite = "hero_05";
    public const string HumanDisguiseSprite = "human_01";
    public const string ZombieDisguiseSprite = "monster_01";
    public const float FormSpeechSeconds = 2f;
    public const string TurnBackToHumanSpeech = "TurnBackToHumanSpeech";
    public const string ZombieToUnhealthySpeech = "ZombieToUnhealthySpeech";
    public const string HumanToUnhealthySpeech = "HumanToUnhealthySpeech";
    public const string TurnToZombieSpeech = "TurnToZombieSpeech";

    /// <summary>How many lines each change of form has to choose from: the terms are the key and a number from 0.</summary>
    public static readonly IReadOnlyDictionary<string, int> FormSpeechLines = new Dictionary<string, int>
    {
        [TurnBackToHumanSpeech] = 5,
        [ZombieToUnhealthySpeech] = 5,
        [HumanToUnhealthySpeech] = 10,
        [TurnToZombieSpeech] = 9,
    };
    public static readonly Color DisguiseTint = new(0.5f, 0.5f, 1f, 1f);

    /// <summary>
    /// Puts the hero in the form its infection (or its makeup) calls for; true when the form changed.
    /// Putting on makeup is no change of form in this sense: it answers false.
    /// </summary>
    public bool updateHeroForm()
    {
        var old = heroForm;
        if (camouflageTicker > 0) return disguise();
        if (isHealthyInfection() && heroForm != HeroForm.Human)
        {
            setForm(HeroForm.Human);
            Effects.turnFormToHumanEffect(transform);
            GLog.c(nameLine("TurnBackToHuman"));
            if (old is not (HeroForm.Camouflage or HeroForm.Invalid))
            {
                Feedback.playSE("human_relief");
                sayOneOf(TurnBackToHumanSpeech);
            }
            return tintWhite(true);
        }
        if (isUnHealthyInfection() && heroForm != HeroForm.HybridZombie)
        {
            setForm(HeroForm.HybridZombie);
            if (old != HeroForm.Human)
            {
                Effects.turnFormToHumanEffect(transform);
                sayOneOf(ZombieToUnhealthySpeech);
            }
            else
            {
                Effects.turnFormEffect(transform);
                sayOneOf(HumanToUnhealthySpeech);
            }
            Feedback.playSE("human_unhealth");
            return tintWhite(true);
        }
        if (isZombieInfection() && heroForm != HeroForm.Zombie)
        {
            setForm(HeroForm.Zombie);
            Effects.turnFormEffect(transform);
            GLog.h(Design.T("LogHeroToZombie").Replace("{NAME}", Design.T(displayName), StringComparison.Ordinal));
            GLog.i(Design.T("LogUseAntiserumTo"));
            Feedback.playSE("human_zombie");
            sayOneOf(TurnToZombieSpeech);
            return tintWhite(true);
        }
        return tintWhite(false);
    }

    /// <summary>The look of the camp the makeup fakes; made up twice over, the hero says nothing the second time.</summary>
    private bool disguise()
    {
        var spriteName = SpriteFolder + (fakeCamp != Camp.Zombie ? HumanDisguiseSprite : ZombieDisguiseSprite);
        var sr = CharSpriteRenderer;
        if (heroForm == HeroForm.Camouflage && Alive.Is(sr) && sr!.sprite != null && sr.sprite == SpriteMgr.getSprite(spriteName)) return false;
        heroForm = HeroForm.Camouflage;
        if (Alive.Is(sr))
        {
            sr!.sprite = SpriteMgr.getSprite(spriteName);
            sr.color = DisguiseTint;
        }
        // The body, hair and face are the hero's own; the disguise hides them.
        updateHeroAvatar();
        GLog.p(string.Format(CultureInfo.InvariantCulture, Design.T("LogMakeup"), Design.T(displayName),
            Design.T(fakeCamp != Camp.Zombie ? "human" : "zombie")));
        Feedback.playSE("Squish_ZombieEmerge2");
        return false;
    }

    public void setForm(HeroForm form)
    {
        heroForm = form;
        switch (form)
        {
            case HeroForm.Human or HeroForm.HybridZombie:
                showSprite(form == HeroForm.Human ? HumanSprite : HybridSprite);
                setCamp(Camp.Human);
                setFormRates(1f, 1f, 1f, 1f, 1f, 1f, 1f);
                world?.ui?.showHumanFormUI();
                break;
            case HeroForm.Zombie:
                showSprite(ZombieSprite);
                setCamp(Camp.Zombie);
                setFormRates(1.4f, 0.6f, 1.4f, 1.3f, 0.6f, 0.6f, -1f);
                world?.ui?.showZombieFormUI();
                break;
        }
        formAttributesModifyByTalents(heroForm);
        updateHeroAvatar();
        world?.ui?.onHeroFormChanged(this);
    }

    /// <summary>The talents of the form's column; armour is not among them, it acts on the damage taken.</summary>
    public void formAttributesModifyByTalents(HeroForm form)
    {
        var zombie = form == HeroForm.Zombie;
        var data = GameRunData.Instance;
        formMightRate = data.ModifyAttribute(zombie ? TalentType.ZombieMight : TalentType.HumanMight, formMightRate);
        formAccuracyRate = data.ModifyAttribute(zombie ? TalentType.ZombieAccuracy : TalentType.HumanAccuracy, formAccuracyRate);
        formCriticalRate = data.ModifyAttribute(zombie ? TalentType.ZombieCritical : TalentType.HumanCritical, formCriticalRate);
        formMoveSpeedRate = data.ModifyAttribute(zombie ? TalentType.ZombieSpeed : TalentType.HumanSpeed, formMoveSpeedRate);
        formAttackSpeedRate = data.ModifyAttribute(zombie ? TalentType.ZombieSpeed : TalentType.HumanSpeed, formAttackSpeedRate);
        formHPRestoreRate = data.ModifyAttribute(zombie ? TalentType.ZombieHPRestore : TalentType.HumanHPRestore, formHPRestoreRate);
    }

    /// <summary>The look of a hero not yet born into a body, as the body selection shows it.</summary>
    public void SetToBornState()
    {
        showSprite(BornSprite);
        charHUD?.hideHPBar();
    }

    private void setFormRates(float might, float accuracy, float critical, float ac, float moveSpeed, float attackSpeed, float hpRestore)
    {
        formMightRate = might;
        formAccuracyRate = accuracy;
        formCriticalRate = critical;
        formACRate = ac;
        formMoveSpeedRate = moveSpeed;
        formAttackSpeedRate = attackSpeed;
        formHPRestoreRate = hpRestore;
    }

    private void showSprite(string spriteName)
    {
        if (Alive.Is(CharSpriteRenderer)) CharSpriteRenderer!.sprite = SpriteMgr.getSprite(SpriteFolder + spriteName);
    }

    private bool tintWhite(bool result)
    {
        if (Alive.Is(CharSpriteRenderer)) CharSpriteRenderer!.color = Color.white;
        return result;
    }

    private void sayOneOf(string speech)
    {
        var term = speech + RandomExt.Int(FormSpeechLines[speech]).ToString(CultureInfo.InvariantCulture);
        if (Alive.Is(transform)) Feedback.speak(transform, Design.T(term), FormSpeechSeconds);
    }

    private string nameLine(string term) => string.Format(CultureInfo.InvariantCulture, Design.T(term), Design.T(displayName));
}
