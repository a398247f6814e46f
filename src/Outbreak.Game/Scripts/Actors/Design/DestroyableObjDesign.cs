namespace Outbreak.Game;

/// <summary>A destroyable object's design: boxes, bodies and the like.</summary>
public class DestroyableObjDesign : ActorDesign
{
    public int maxHP;
}
