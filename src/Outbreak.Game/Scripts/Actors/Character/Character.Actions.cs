using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// What every character does around its actions: the subclasses choose and animate them, and these base
/// steps record the move, tell the world, spend the time and end the turn.
/// </summary>
public abstract partial class Character
{
    /// <summary>Sight is recomputed before acting, so the character acts on what it sees now.</summary>
    public virtual void doAction()
    {
        world?.level?.updateFieldOfView(this);
        world?.debugDrawFieldView(false);
    }

    /// <summary>Only remembers where the character came from; the subclasses do the stepping.</summary>
    public virtual void move(int step) => lastPos = pos;

    /// <summary>The arrival: doors, trampling and what lies in the cell are the world's; then the turn ends.</summary>
    public virtual void onMoveComplete(int fromPos)
    {
        world?.onCharMoveToCell(this, fromPos, pos);
        toggleVisibility();
        endMyTurn();
    }

    public virtual void onAttackComplete(Weapon? w, BaseObject? target) => endMyTurn();

    public virtual void onThrowComplete(Item item)
    {
        spendTime(Design.TIME_TO_THROW);
        endMyTurn();
    }

    /// <summary>A slow wand makes the cast cost more than an attack.</summary>
    public virtual void onCastComplete(Wand wand, int cell)
    {
        spendTime(wand.speed * attackTime());
        endMyTurn();
    }

    public virtual void onRangedWeaponHitTarget(RangedWeapon w, BaseObject target) => onAttackComplete(w, target);

    public virtual void onQuestStarted() => charHUD?.changeTipOnHead(CharHUD.TipsOnHead.QuestAccepted);

    public virtual void onQuestComplete() => charHUD?.changeTipOnHead(CharHUD.TipsOnHead.QuestCompleted);

    public virtual void bounceForward()
    {
    }

    /// <summary>Eating takes an ordinary action; the food decides what it does to the eater.</summary>
    public virtual bool doEat(InteractableEatable eatable)
    {
        shakeSprite(null);
        eatable.Interact(this);
        spendTime(Design.TICK);
        endMyTurn();
        return true;
    }

    public virtual void speakBubble(SpeakContent content)
    {
        var text = content switch
        {
            SpeakContent.TurnForm => (design as MobDesign)?.turnSpeech,
            SpeakContent.TurnFormAndHasQuest => Design.T("Thank you!"),
            _ => null,
        };
        if (!string.IsNullOrEmpty(text)) Feedback.speak(transform, text, 2f);
    }

    /// <summary>
    /// The small shake of attacks, interactions and refusals. Any animation of the sprite still running is
    /// finished first, so shakes never pile up; a character without a sprite object shakes itself. The
    /// callback runs when the shake ends, also when something kills it early: an action waiting on it
    /// must always come to its end.
    /// </summary>
    protected Tween shakeSprite(Action? onEnd)
    {
        var target = spriteTransform ?? transform;
        TweenManager.Complete(target);
        return target.TweenShakeScale(Design.CharActionAnimTime, 0.5f, 2).OnKill(onEnd);
    }
}
