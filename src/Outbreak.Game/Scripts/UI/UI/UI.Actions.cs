using Outbreak.Engine.Tweens;
using Outbreak.Engine.UI;

namespace Outbreak.Game;

/// <summary>The hero's action buttons: rest a turn, the infection skill and the target button.</summary>
public partial class UI
{
    public const float REST_SPIN_SECONDS = 0.3f;

    /// <summary>The button locks for its half-turn spin, so it takes at most one press per spin.</summary>
    public void onRestATurn()
    {
        if (restATurnButton == null || !restATurnButton.interactable) return;
        restATurnButton.interactable = false;
        var button = restATurnButton;
        if (restATurnButtonImage != null)
        {
            var t = restATurnButtonImage.transform;
            t.TweenRotateLocal(t.localRotation + 180f, REST_SPIN_SECONDS).SetEase(Ease.Linear)
                .OnComplete(() => button.interactable = true);
        }
        else Tween.DelayedCall(REST_SPIN_SECONDS, () => button.interactable = true).SetTarget(this);
        hero?.restATurn();
        playOkSound();
    }

    /// <summary>The first skill's cooldown: the button fills as it runs out and works only once it has.</summary>
    public void updateSkillButtons(List<Skill> skillList)
    {
        if (skillList.Count == 0) return;
        var skill = skillList[0];
        var f = skill.getCooldownPercentage();
        if (infectButtonActiveBG != null) infectButtonActiveBG.fillAmount = 1f - f;
        if (infectButtonActiveIcon != null) infectButtonActiveIcon.fillAmount = 1f - f;
        if (infectButton != null) infectButton.interactable = 100f - 100f * f >= 100f;
        if (skill is SkillBloodlust bloodlust)
        {
            var icon = bloodlust.isZombieMode() ? infectButtonZombieIcon : infectButtonHumanIcon;
            if (infectButtonIcon != null) infectButtonIcon.spriteName = icon;
            if (infectButtonActiveIcon != null) infectButtonActiveIcon.spriteName = icon;
        }
    }

    public void onInfect() => hero?.castSkill();

    public void updateTargetButton(bool enabled, string? spriteName)
    {
        setActive(targetButton, enabled);
        if (!enabled || targetButton == null) return;
        var image = targetButton.transform.Find("Image")?.GetComponent<Image>();
        if (image != null) image.spriteName = spriteName;
    }

    public void attackCurrentTarget() => hero?.attackCurrentTarget();

    /// <summary>A hero that cannot act takes no orders from any bag slot or worn-equipment slot.</summary>
    public void disabledHeroActionUI()
    {
        bagUI?.disableAllButtons();
        heroStatistics?.disableAllButtons();
    }

    public void enabledHeroActionUI()
    {
        bagUI?.enableAllButtons();
        heroStatistics?.enableAllButtons();
    }
}
