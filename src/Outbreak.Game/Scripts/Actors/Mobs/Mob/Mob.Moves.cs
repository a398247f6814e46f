using System.Globalization;
using System.Numerics;
using Outbreak.Engine;
using Outbreak.Engine.Tweens;

namespace Outbreak.Game;

/// <summary>
/// Steps toward or away from a cell. In the hero's sight a step is animated, but the turn ends at once:
/// the turn engine never waits for a walk.
/// </summary>
public partial class Mob
{
    public const float MoveAnimTime = 0.2f;
    public const float BobHeight = 0.05f;

    // The four bare-foot steps, named once rather than on every step.
    private static readonly string[] footsteps = Enumerable.Range(17, 4)
        .Select(n => "Foot_Dirt1_BareWalk" + n.ToString(CultureInfo.InvariantCulture)).ToArray();

    /// <summary>One path step toward the cell; true when the mob moved (its turn then ends through the move).</summary>
    public bool getCloser(int target) => step(target, away: false);

    /// <summary>One step away from the cell; true when the mob moved.</summary>
    public bool getFurther(int target) => step(target, away: true);

    private bool step(int target, bool away)
    {
        var level = world?.level;
        if (level == null || moveSpeed() <= 0f || !level.isCellValid(target) || !level.isCellValid(pos)) return false;
        var pass = level.passableCells();
        var next = away ? world!.flee(this, pos, target, pass, level.map) : world!.findPath(this, pos, target, pass, level.map);
        if (next == -1) return false;
        spendTime(moveTime());
        move(next);
        return true;
    }

    /// <summary>
    /// Seen by the hero (or with the hero dead, for the last look at the floor) the mob glides and bobs;
    /// unseen it jumps. Either way the turn ends now.
    /// </summary>
    public override void move(int step)
    {
        base.move(step);
        var fromPos = pos;
        var hero = world?.hero;
        var seen = world != null && (world.Visible(pos) || world.Visible(step) || (hero != null && hero.isDead()));
        if (!seen)
        {
            setAndMoveToPos(step);
            onMoveComplete(fromPos);
            return;
        }
        // The step before, if still gliding, arrives first, so the world hears of each cell in turn.
        TweenManager.Complete(transform);
        setPos(step);
        glide(World.TileToWorldPos(step), fromPos);
        setDirToCell(step);
        bob();
        playSE(footsteps[RandomExt.IntRange(17, 20) - 17]);
        endMyTurn();
    }

    private void glide(Vector3 to, int fromPos)
    {
        if (stepAnimation?.sprite != spriteTransform) stepAnimation = null;
        stepAnimation ??= new StepAnimation(transform, spriteTransform, MoveAnimTime, BobHeight, arrived);
        if (stepAnimation.tryGlide(to))
        {
            glideFromPos = fromPos;
            glideTurn = turnSerial;
            return;
        }
        glideApart(to, fromPos);
    }

    // Apart from glide, so that its closure is made only for a step taken while the last still glides.
    private void glideApart(Vector3 to, int fromPos) =>
        transform.TweenMove(to, MoveAnimTime).SetEase(Ease.Linear).OnComplete(completesTurn(() => onMoveComplete(fromPos)));

    // The mob's own glide and bob, and the cell and turn of the step its glide plays.
    private StepAnimation? stepAnimation;
    private int glideFromPos;
    private int glideTurn;
    private Action? glideMoveComplete;

    /// <summary>The end of the mob's own glide: the step's move completes, within the turn that made it.</summary>
    private void arrived() => completeWithin(glideTurn, glideMoveComplete ??= () => onMoveComplete(glideFromPos));

    private void bob()
    {
        if (spriteTransform == null || stepAnimation!.tryBob(spriteLocalPos)) return;
        var rest = spriteLocalPos;
        new Sequence().SetTarget(spriteTransform)
            .Append(spriteTransform.TweenMoveLocal(rest + new Vector3(0f, BobHeight, 0f), MoveAnimTime / 2))
            .Append(spriteTransform.TweenMoveLocal(rest, MoveAnimTime / 2));
    }

    /// <summary>A doorway is to be kept clear, and a shared cell to be left.</summary>
    protected bool somethingUnderfeet()
    {
        var level = world?.level;
        if (level == null || !level.isCellValid(pos)) return false;
        if (level.map[pos].type == Tiles.OPEN_DOOR) return true;
        var here = world!.getBaseObjectsInCell(pos);
        if (here == null) return false;
        foreach (var obj in here)
            if (obj != this && Alive.Is(obj)) return true;
        return false;
    }

    /// <summary>Tries random neighbours to step off a door or a shared cell; true once a step was taken.</summary>
    protected bool stepOffWhatIsUnderfoot()
    {
        if (!somethingUnderfeet()) return false;
        var neighbours = world!.level!.NEIGHBOURS8;
        for (var i = 0; i < StepOffTries; i++)
            if (getCloser(pos + RandomExt.element(neighbours))) return true;
        return false;
    }
}
